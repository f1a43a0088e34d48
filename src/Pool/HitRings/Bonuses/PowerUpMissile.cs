/*
 * Asks the touching ring to take the missile state and, if it does, hangs the flames on it until
 * the state reports its stop. The rocket is used once, and ResetToSaved rearms it and takes the
 * flames back.
 */
using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;

namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>A rocket in the pool: a waiting ring that passes it is driven on, with flames, until it rests.</summary>
internal sealed class PowerUpMissile : Component, IReactable, ISaveble
{
    [Authored] internal Node _activeGo;
    [Authored] internal Node? _bonusPFX;

    private bool _isUsable = true;

    public void AddReactionOnMe(PoolRing ring)
    {
        if (!_isUsable)
            return;
        _isUsable = false;
        _activeGo.Active = false;
        ring.TryUseBonus(StateType.missale);
        // The ring may not have taken the state; the rocket is spent all the same, but no flames
        // are attached.
        if (ring.GetCurrentState() is not RingStateMissile missile)
            return;
        if (_bonusPFX is not null)
        {
            _bonusPFX.Active = true;
            _bonusPFX.SetParent(ring.Node, keepWorldPose: false);
            _bonusPFX.LocalPosition = Vector3.Zero;
        }

        missile.WaitToStop(OnStateEnd);
    }

    public void OnStateEnd() => Detach();

    public void Save() { }

    public void ResetToSaved()
    {
        _isUsable = true;
        _activeGo.Active = true;
        Detach();
    }

    /// <summary>
    /// Reached from the ring's stop and from a reset, in either order, so it must bear being run
    /// twice.
    /// </summary>
    private void Detach()
    {
        if (_bonusPFX is null || !_bonusPFX.IsAlive())
            return;
        _bonusPFX.Active = false;
        _bonusPFX.SetParent(Node);
    }
}
