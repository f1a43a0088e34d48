/*
 * Walks the person to the hammock, then swaps the scene's one for a prop worn by them. SetOnFoot
 * takes navigation and the collider away for the doze, and both the normal end and Interrupt must
 * give them back.
 */
namespace ZideridVelora.Party.Hub.Wishes.Seats;

/// <summary>Dozes in a hammock, which the person's prop draws meanwhile.</summary>
internal sealed class WishHammokActivity : SoloWish
{
    private const float CreakSeconds = 0.65f;

    /// <summary>The empty hammock.</summary>
    [Authored] internal Node _hammok;
    [Authored] internal PropsParams _props = new(PropsType.Hammok);
    [Authored] internal PropsForChar[] _customProps = [];
    /// <summary>From the wish's node to where the person stands.</summary>
    [Authored] internal Vector3 _fixVector;

    protected override IEnumerator IeLogic()
    {
        // With the node at (4, 1, 0) and _fixVector (0.5, -0.2, 0), the person walks to (4.5, 0.8,
        // 0).
        yield return WalkTo(Node.Position + _fixVector);
        // The prop shows only from the next frame on; hiding the scene's hammock at once would
        // leave a frame without either.
        HideNextFrame(_hammok);
        Movement.RefreshRotationLookAt(right: true);
        Clothes.EquipProps(GetMyProps());
        Animations.PlayAnimation(AnimType.Hammok_start);
        CallLater(BeachMainLocationSoundManager.PlayHammockSound, CreakSeconds, realTime: true);
        SetOnFoot(false);
        yield return Linger(10, 15);

        Animations.StopLoopAction();
        yield return Wait.Seconds(Animations.GetAnimDuration(AnimType.Hammok_end));
        Clothes.RemoveAllProps();
        RestoreScene();
        SetOnFoot(true);
    }

    protected override void RestoreScene() => _hammok.Active = true;

    protected override void Interrupt(LocationPerson? aborter)
    {
        Halt();
        SetOnFoot(true);
    }

    /// <summary>
    /// An entry for this kind of character wins over the usual prop.
    /// </summary>
    private PropsParams GetMyProps() => PropsForChar.Find(_customProps, Character) ?? _props;
}
