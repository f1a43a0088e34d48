/*
 * Puts the ring that touches it into the ice state, then hides its node and ignores further rings
 * until ResetToSaved arms it again.
 */
using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;

namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>An ice cube in the pool: the first ring through it freezes.</summary>
internal sealed class PowerUpIce : Component, IReactable, ISaveble
{
    public const string DefaultSound = "SFX_ice_cubes";

    [Authored] internal Node _activeGo;
    [Authored] internal ParticleEmitter? _PFXPlayOnPicUP;
    [Authored] internal string _upSound = DefaultSound;

    private bool _isUsable = true;

    public void AddReactionOnMe(PoolRing ring)
    {
        if (!_isUsable)
            return;
        _isUsable = false;
        _activeGo.Active = false;
        ring.ChangeState(StateType.ice);
        // An empty authored name falls back to the default sound, so clearing the field doesn't
        // silence the cube.
        AudioController.PlayAndForget(string.IsNullOrEmpty(_upSound) ? DefaultSound : _upSound, StreamGroup.FX, 0.9f);
        _PFXPlayOnPicUP?.Play();
    }

    /// <summary>
    /// Nothing to store: a reset brings the cube back unused whatever happened before.
    /// </summary>
    public void Save() { }

    public void ResetToSaved()
    {
        _isUsable = true;
        _activeGo.Active = true;
    }
}
