/*
 * Keeps three tags in step with the demo rule: the free badge during a trial, the price while
 * coins are on, and the ad icon while they are off. Allowing the item takes all three down.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>The demo rule, with a try-for-free badge and a price tag on a canvas.</summary>
internal sealed class VirCoinsFirstAppLauchAsDemoRuleVariantUI : VirCoinsFirstAppLauchAsDemoRule
{
    [Authored] internal Node _goImageTryFree;
    [Authored] internal Node _goImage;
    [Authored] internal Node? _adRewardImage;
    [Authored] internal Label _textMesh;

    protected override void Ignore() => _goImage.Active = _goImageTryFree.Active = false;

    protected override void RefreshUsageRightNowAllowed(IUsableItem item) => HideCost(showBadge: false);

    protected override void RefreshCanBeUsuedFreeAttempt(IUsableItem item) => HideCost(showBadge: true);

    protected override void RefreshUseInFirstSession(IUsableItem item) => HideCost(showBadge: true);

    protected override void RefreshCanBeUsedIfAction(IUsableItem item)
    {
        // With coins off the ad icon takes the price's place; if there is no icon, the method
        // returns and leaves the tags as they were.
        if (!CoinsSystem.AreCoinsOff)
            (_textMesh.Text, _goImage.Active) = ($"{PriceOf(item)}", true);
        else if (!ShowAdInstead(_goImage, _adRewardImage))
            return;
        _goImageTryFree.Active = false;
    }

    /// <summary>
    /// Too few coins make no difference to the tag, so the player still sees what the item costs.
    /// </summary>
    protected override void RefreshCanNotBeUsed(IUsableItem item) => RefreshCanBeUsedIfAction(item);

    private void HideCost(bool showBadge)
    {
        _goImage.Active = false;
        _adRewardImage?.Active = false;
        _goImageTryFree.Active = showBadge;
    }
}
