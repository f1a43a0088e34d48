/*
 * Plays one hammer blow from start to finish: walk up, take the hammer, swing, put it away and
 * rejoice. The routine sets the order, while the tower's effect is started from the animation's
 * own event.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Park.Hub;

/// <summary>Tries their strength with a big hammer.</summary>
internal sealed class WishHammerActivity : SoloWish
{
    [Authored] internal Node _playPoint;
    [Authored] internal AnimType _Animation = AnimType.Activity_play_darts;
    [Authored] internal PropsParams _propHummer = new(PropsType.Hammer);
    [Authored] internal ParticleEmitter? _fxHit;

    protected override IEnumerator IeLogic()
    {
        yield return WalkTo(_playPoint);
        // The tower stands to the right of the play point, so the guest must face it before
        // swinging.
        Movement.RefreshRotationLookAt(right: true);
        Clothes.EquipProps(_propHummer);
        yield return Perform(_Animation);
        Clothes.RemoveAllProps();
        yield return Wait.Seconds(0.3f);
        yield return Rejoice();
    }

    /// <summary>
    /// Reacting to the hit event keeps the star in time with the blow, whatever the clip's length.
    /// </summary>
    protected override void OnAnimationEvent(AnimEventType type)
    {
        if (type != AnimEventType.OnHummerHit)
            return;
        Log.Info("on hammer Hit");
        _fxHit?.Play();
    }

    protected override void RestoreScene() => Log.Info(AbortLog);

    protected override void Interrupt(LocationPerson? aborter) => Halt();
}
