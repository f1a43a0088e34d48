/*
 * Shows a wait panel and passes itself to the review plugin as the listener. Either answer ends in
 * onComplete, which hides the panel and then runs the callback.
 */
using ZMR.Views;

namespace ZMR.Services;

/// <summary>One run of the review plugin, which calls <see cref="onComplete"/> or <see cref="onFailed"/> from its own thread.</summary>
internal sealed class InAppReviewAndroid(Action? callback) : PluginListener(nativePackage + "AppReviewListener")
{
    public const string Bridge = nativePackage + "AppReviewBridge";

    private const string nativePackage = "com.zmrplugins.review.";

    private WarningPanel? progressPanel;

    public void launch()
    {
        progressPanel = WarningPanel.ShowPleaseWait(layer_above_fade: true, externalLink: true);
        // A call that fails outright gets no answer from the plugin, so it is treated as a failed
        // review and the panel still closes.
        if (!ZMRDebug.SceneLoader.Guard("Launch In-App review failed", () => Plugins.Call(Bridge, "launch", this)))
            onFailed();
    }

    public void onComplete()
    {
        NextFrameCall.Add(() => progressPanel?.HideMessage());
        NextFrameCall.Add(callback);
    }

    public void onFailed()
    {
        // Queued ahead of the hiding and the callback, so the store's page opens first.
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }
}
