/*
 * Plays a copy of a particle emitter at one chosen moment of an arrival. Both hooks go through
 * PlayAt, which drops immediate placings and the moment that wasn't chosen.
 */
namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Sets off particles for an item that flies in; a restored one comes quietly.</summary>
internal sealed class DecorPlaceDropEffect : DecorPlaceCompanion
{
    private const float EffectSeconds = 4;

    [Authored] internal PlayBackMoment _playBackMoment;
    [Authored] internal ParticleEmitter? _particleSystem;

    public enum PlayBackMoment { OnPlacingFullyCompleted, OnPlaced }

    protected override void OnComposed() => _particleSystem ??= Node.GetInChildren<ParticleEmitter>();

    protected override void OnPlaced(DecorItemGameObject item, bool immediate) => PlayAt(PlayBackMoment.OnPlaced, immediate);

    protected override void OnFullyPlaced(DecorItemGameObject item, bool immediate) =>
        PlayAt(PlayBackMoment.OnPlacingFullyCompleted, immediate);

    private void PlayAt(PlayBackMoment moment, bool immediate)
    {
        if (immediate || moment != _playBackMoment)
            return;
        if (_particleSystem is null)
        {
            Log.Info("<color=black>NO REFERENCE= _particleSystem</color>");
            return;
        }

        // The copy leaves the authored emitter as a template for the next drop, and two drops
        // close together each get their own burst. It is destroyed after four seconds, so a longer
        // effect would be cut off.
        var effect = _particleSystem.Copy(Node.Position);
        effect.Play();
        effect.CallLater(effect.Node.Destroy, EffectSeconds);
    }
}
