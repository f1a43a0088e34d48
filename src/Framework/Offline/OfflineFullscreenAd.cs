/*
 * Runs a fullscreen ad's cycle: Show queues Open, which either raises FailedToShow or opens an
 * OfflineAdScreen, and the screen calls End when it is over. An interstitial reports its
 * impression on opening, a rewarded ad only once its reward is earned. Closing loads the ad again;
 * a failed show does not.
 */
using ZMR.Ads;
using ZMR.Ads.Mediation;

namespace ZMR.Offline;

/// <summary>Plays a template over everything else in place of an interstitial or a rewarded ad.</summary>
internal sealed class OfflineFullscreenAd(OfflineAds ads, AdType format, string template) : OfflineAd(ads, format), IFullscreenAd
{
    public event Action? Shown;

    public event Action<string>? FailedToShow;

    /// <summary>Never raised: the stand-in leads nowhere.</summary>
    public event Action? Clicked { add { } remove { } }

    public event Action? Completed;

    public event Action? Closed;

    public void Show() => NextFrameCall.Add(Open);

    private void Open()
    {
        if (Ads.ShowFailure is { } failure)
        {
            Log.Guard(FailedToShow, failure);
            return;
        }

        Log.Info($"Offline stand-in: showing {template} in place of an ad.");
        OfflineAdScreen.Open(template, Format == AdType.Rewarded, End);
        Log.Guard(Shown);
        if (Format == AdType.Interstitial)
            ReportImpression();
    }

    private void End(bool isRewardEarned)
    {
        if (isRewardEarned)
        {
            ReportImpression();
            Log.Guard(Completed);
        }
        // Completed comes first, so a listener of Closed can already know whether the reward was
        // earned. A rewarded ad closed early raises Closed alone.
        Log.Guard(Closed);
        Load();
    }
}
