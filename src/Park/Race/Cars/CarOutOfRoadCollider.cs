/*
 * Tells road from verge by a three-step state that trigger enters raise and exits lower. Only the
 * steps between INROAD and OUTROAD call an action, by which CarOutOfRoadModule starts and ends its
 * braking.
 */
using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

internal enum ColliderState
{
    INROAD = 0,
    OUTROAD = 1,
    DUBLEOUTROAD = 2,
}

/// <summary>The car's sensor for the verge. Two verges that overlap are counted, so the car is back only when it left both.</summary>
internal sealed class CarOutOfRoadCollider : Component, ITriggerListener
{
    [Authored] internal ParticleEmitter? _dustParticle;
    private ColliderState state;
    private Action? _inRoad;
    private Action? _outRoad;

    public void SetActionforRoadIn(Action action) => _inRoad = action;

    public void SetActionforRoadOut(Action action) => _outRoad = action;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<RoadSide>() is null)
            return;
        if (_dustParticle is { } dust)
        {
            // The emitter moves to the verge's point nearest the car at each enter, even while it
            // is already playing.
            dust.Node.Position = other.ClosestPoint(Node.Position2D).WithZ(0);
            if (!dust.IsPlaying)
                dust.Play();
        }
        // Entering verge A and then B goes INROAD, OUTROAD, DUBLEOUTROAD, and leaving both goes
        // back the same way, so each action runs once.
        if (state == ColliderState.INROAD)
        {
            state = ColliderState.OUTROAD;
            _outRoad?.Invoke();
        }
        else
        {
            state = ColliderState.DUBLEOUTROAD;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        _dustParticle?.Stop();
        if (other.Node.Get<RoadSide>() is null)
            return;
        if (state == ColliderState.DUBLEOUTROAD)
        {
            state = ColliderState.OUTROAD;
        }
        else if (state == ColliderState.OUTROAD)
        {
            state = ColliderState.INROAD;
            _inRoad?.Invoke();
        }
    }
}
