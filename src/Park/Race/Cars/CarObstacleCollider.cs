/*
 * Turns a collision with something that belongs to a RaceObstacle into two calls: the obstacle's
 * own OnHit, then the stored action, which PushObstacleleState sets to start a bounce.
 */
using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

/// <summary>The car's sensor for the obstacles on the road.</summary>
internal sealed class CarObstacleCollider : Component, ICollisionListener
{
    private Action<Vector3>? _obstacleHit;

    public void SetActionForObstacle(Action<Vector3> action) => _obstacleHit = action;

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.GetInParent<RaceObstacle>() is not { } obstacle)
            return;
        obstacle.OnHit();
        _obstacleHit?.Invoke(contact.Point.WithZ(0));
    }
}
