using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>Sits on an obstacle's collider and takes the whole obstacle out of play when the collider leaves the play area.</summary>
internal sealed class ObstacleDeactivator : Component, IDeactivatable
{
    [Authored] internal Obstacle? _controlledObject;

    public void Deactivate() => (_controlledObject ?? Node.GetInParent<Obstacle>())?.Deactivate();
}
