using ZMR.Views;
using static ZMR.Localization.Languages;

namespace ZMR.Network;

/// <summary>A routine that ends as soon as loading from the network is allowed, and meanwhile tells the player why it waits.</summary>
/// <param name="IsStillWaitReachable">Ends the wait by answering false.</param>
/// <param name="isDisplayDialog">Keeps the wait silent by answering false.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) : IEnumerator
{
    private WarningPanel? panel;

    static WaitAllowInternet() => GameLoop.WasReset += () => isUseWiFiOnly = false;

    /// <summary>When set, mobile data does not count as a connection.</summary>
    public static bool isUseWiFiOnly { get; set; }

    /// <summary>Stays true after the player has closed the dialogue, so it comes only once for each state of the network.</summary>
    public bool dialogVisible => panel is not null;

    public Reachability? currentReachability { get; private set; }

    public object? Current => null;

    public static string LangTextWaitNetworcConnection() =>
        EnglishOrRussian("Waiting for network connection", "Ожидание сетевого подключения");

    public bool MoveNext()
    {
        var reachability = DeviceInfo.Reachability;
        var allowed = reachability == Reachability.LocalNetwork || (reachability == Reachability.MobileData && !isUseWiFiOnly);
        if (allowed || IsStillWaitReachable?.Invoke() == false)
        {
            HideDialog();
            return false;
        }

        if (reachability != currentReachability || isDisplayDialog?.Invoke() == false)
        {
            currentReachability = reachability;
            HideDialog();
        }
        else
        {
            panel ??= reachability == Reachability.MobileData
                ? AskAboutMobileData()
                : Show(LangTextWaitNetworcConnection()).SetEndlessProgress(with_rotation: true);
        }

        return true;
    }

    public void Reset()
    {
    }

    private static WarningPanel Show(string message) => WarningPanel.Show(message, layer_above_fade: true, isOrderedView: true);

    private static WarningPanel AskAboutMobileData()
    {
        var question = Show(EnglishOrRussian("Recommended to use WiFi only", "Рекомендуется использовать только сеть WiFi"));
        return question.SetToggle(EnglishOrRussian("Using WiFi only", "Использовать WiFi сеть"), null, def_value: true)
            .OnAccept(() => isUseWiFiOnly = question.TryGetToggleValue(out var ticked) && ticked)
            .OnCancel(() => isUseWiFiOnly = false);
    }

    private void HideDialog()
    {
        panel.OrNull()?.HideMessage();
        panel = null;
    }
}
