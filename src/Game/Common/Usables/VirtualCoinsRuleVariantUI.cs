/*
 * Draws the coin rule's outcome with two canvas nodes: a price tag while coins are on, and an ad
 * icon in its place while they are off. Both go once the item may be used.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>The coin rule, with a price tag on a canvas.</summary>
internal sealed class VirtualCoinsRuleVariantUI : VirtualCoinsRule
{
    [Authored] internal Node _goImage;
    [Authored] internal Node? _adRewardImage;
    [Authored] internal Label _textMesh;

    protected override void Ignore() => _goImage.Active = false;

    protected override void RefreshUsageRightNowAllowed(IUsableItem item)
    {
        _goImage.Active = false;
        _adRewardImage?.Active = false;
    }

    protected override void RefreshCanBeUsedIfAction(IUsableItem item)
    {
        if (CoinsSystem.AreCoinsOff)
            ShowAdInstead(_goImage, _adRewardImage);
        else
            _textMesh.Text = $"{PriceOf(item)}";
    }

    /// <summary>
    /// The tag looks the same when the coins fall short.
    /// </summary>
    protected override void RefreshCanNotBeUsed(IUsableItem item) => RefreshCanBeUsedIfAction(item);
}
