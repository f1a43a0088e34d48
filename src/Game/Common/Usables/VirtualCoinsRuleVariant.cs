/*
 * Writes the price on a sprite's tag while the item is still for sale, and deactivates that sprite
 * once the item may be used or when its kind belongs to another rule.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>The coin rule, with a price tag among sprites.</summary>
internal sealed class VirtualCoinsRuleVariant : VirtualCoinsRule
{
    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal TextRenderer _textMesh;

    protected override void Ignore() => _sprite.Node.Active = false;

    protected override void RefreshUsageRightNowAllowed(IUsableItem item) => Ignore();

    protected override void RefreshCanBeUsedIfAction(IUsableItem item) => _textMesh.Text = $"{PriceOf(item)}";

    protected override void RefreshCanNotBeUsed(IUsableItem item) => RefreshCanBeUsedIfAction(item);
}
