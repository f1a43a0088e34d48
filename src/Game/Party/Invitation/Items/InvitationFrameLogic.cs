/*
 * Hides the frame and picture on creation and opens both when the item is fully placed, at once if
 * the placement is immediate and otherwise as a short tween.
 */
namespace ZideridVelora.Party.Invitation.Items;

/// <summary>Reveals an item's frame and picture once it has arrived on its place.</summary>
internal sealed class InvitationFrameLogic : DecorItemCompanion
{
    private const float RevealSeconds = 0.5f;

    [Authored] internal Renderer _mainSpriteFrame;
    [Authored] internal Renderer _mainSprite;

    protected override void OnCreate() => Reveal(0);

    protected override void OnEnable() => Item.OnPlacedFully += Arrived;

    protected override void OnDisable() => Item.OnPlacedFully -= Arrived;

    private void Arrived(IDecorItem item, IPlaceForMouseDrag place, bool immediate)
    {
        if (immediate)
            Reveal(1);
        else
            Tween.To(0, 1, RevealSeconds, Reveal).OwnedBy(this);
    }

    /// <summary>
    /// Takes 0 for hidden to 1 for open: a share of 0.25 sets ClipLeft to 0.75 and moves CircleFade
    /// a quarter of the way.
    /// </summary>
    private void Reveal(float share)
    {
        _mainSpriteFrame.Material.ClipLeft = 1 - share;
        _mainSprite.Material.CircleFade = float.Lerp(1, Material.CircleFadeOpen, share);
    }
}
