using ZMR.Network;
using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.Content;

/// <summary>The dialogue that tells the player that a download waits for the network.</summary>
internal sealed class NetworkWarning
{
    private WarningPanel? _panel;

    /// <summary>Shows while a transition is held up by a lost connection.</summary>
    public void Refresh() => SetShown(SceneLoaderBase.IsLoadingLevel() && DeviceInfo.Reachability == Reachability.NotReachable);

    public void SetShown(bool shown)
    {
        if (shown)
        {
            _panel ??= WarningPanel.Show(
                WaitAllowInternet.LangTextWaitNetworcConnection(), layer_above_fade: true, isOrderedView: true);
            return;
        }
        _panel?.HideMessage();
        _panel = null;
    }
}
