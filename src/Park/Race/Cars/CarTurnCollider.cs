/*
 * Hands the TurningPoint on a touched trigger's node to one stored action, which
 * CarNavigationModule sets to SetTurn; triggers without one are ignored.
 */
using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

/// <summary>The car's sensor for the turning points.</summary>
internal sealed class CarTurnCollider : Component, ITriggerListener
{
    private Action<TurningPoint>? _actionOnTurnPoint;

    public void SetTurnAction(Action<TurningPoint> action) => _actionOnTurnPoint = action;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<TurningPoint>() is { } point)
            _actionOnTurnPoint?.Invoke(point);
    }
}
