/*
 * Walks a character to the flippers and plays one clip, whose events swap the pair on the ground
 * for worn props and back. The routine handles the walk, the turn and the final removal of props,
 * while OnAnimationEvent keeps the ground pair in step with the clip.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Pool.Hub;

/// <summary>Steps into a pair of flippers, flaps about and steps out again.</summary>
internal sealed class WishFlippersActivity : SoloWish
{
    [Authored] internal PropsParams _propsFlippersDefault = new(PropsType.Flipper6);
    [Authored] internal PropsForChar[] _propsFlippers = [];
    /// <summary>The flippers as they lie on the ground.</summary>
    [Authored] internal Node _flLeft;
    [Authored] internal Node _flright;

    protected override IEnumerator IeLogic()
    {
        yield return WalkTo(Node);
        Movement.RefreshRotationLookAt(right: true);
        yield return Wait.Seconds(0.35f);
        yield return Perform(AnimType.FlippersActivity);
        Clothes.RemoveAllProps();
    }

    protected override void OnAnimationEvent(AnimEventType type)
    {
        switch (type)
        {
            case AnimEventType.off_leftFlipper:
                // Equips the flipper props once, here. The right foot's event only hides its
                // flipper on the ground.
                Clothes.EquipProps(GetMyFlippers());
                HideNextFrame(_flLeft);
                break;
            case AnimEventType.off_rightFlipper:
                HideNextFrame(_flright);
                break;
            case AnimEventType.on_rightFlipper:
                _flright.Active = true;
                break;
            case AnimEventType.on_leftFlipper:
                _flLeft.Active = true;
                break;
        }
    }

    /// <summary>
    /// Shows both whichever events have run, so a clip cut short between hiding and showing leaves
    /// neither missing.
    /// </summary>
    protected override void RestoreScene() => _flLeft.Active = _flright.Active = true;

    protected override void Interrupt(LocationPerson? aborter) => Halt();

    /// <summary>
    /// A character without an entry of its own gets the default pair.
    /// </summary>
    private PropsParams GetMyFlippers() => PropsForChar.Find(_propsFlippers, Character) ?? _propsFlippersDefault;
}
