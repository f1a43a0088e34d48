/*
 * Starts the particles and the looping sound when a drag begins, and stops both when it ends or
 * editing is disallowed. Allowing editing again restarts nothing; that takes a new drag.
 */
namespace ZideridVelora.Party.Invitation.Glue;

/// <summary>The squelch and the smudges of a glue pen in the hand.</summary>
internal sealed class InvitationGlueEffect : DecorItemActionBase
{
    public const string Sound = "SFX_glue_loop";

    [Authored] internal ParticleEmitter _glueSmudgeParticles;
    [Authored] internal MouseDrag _glueMouseDrag;

    /// <summary>
    /// Also called before each start, so it must do no harm when nothing is playing.
    /// </summary>
    public void StopEffects()
    {
        _glueSmudgeParticles.Stop();
        AudioController.StopSound(Sound);
    }

    protected override void CustomOnEnable()
    {
        _glueMouseDrag.OnDragStart += PlayEffects;
        _glueMouseDrag.OnDragEnd += Dropped;
    }

    /// <summary>
    /// Mirrors CustomOnEnable; a handler left attached would run twice per drag after the next
    /// enabling.
    /// </summary>
    protected override void CustomOnDisable()
    {
        _glueMouseDrag.OnDragStart -= PlayEffects;
        _glueMouseDrag.OnDragEnd -= Dropped;
    }

    protected override void AllowEditChanged(bool allowed)
    {
        if (!allowed)
            StopEffects();
    }

    private void PlayEffects(MouseDrag drag)
    {
        StopEffects();
        _glueSmudgeParticles.Play();
        AudioController.PlaySound(Sound, StreamGroup.FX, loop: true);
    }

    private void Dropped(MouseDrag drag, IReadOnlyList<Collider> hits) => StopEffects();
}
