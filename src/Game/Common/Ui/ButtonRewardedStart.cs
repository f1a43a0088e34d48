namespace ZideridVelora.Common.Ui;

/// <summary>Starts a rewarded video, if one is ready.</summary>
internal sealed class ButtonRewardedStart : UIButtonBase
{
    public override void ButtonPressed()
    {
        if (AdsManager.IsAdReady(AdType.Rewarded))
            AdsManager.ShowRewardedVideoAd();
    }
}
