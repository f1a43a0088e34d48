namespace ZideridVelora.Picnic.Frisbee.Obstacles;

/// <summary>A piece of the park that the frisbee flies through; it is retired once its right end leaves the screen.</summary>
internal sealed class RoadObstacleObj : Component
{
    [Authored] internal ObstacleType _obstacleType;
    [Authored] internal Node _disapearLocalPoint;
    [Authored] internal float _distance;

    public event Action? OnDisabled;

    public Vector2 DissapearDistance => Node.Position2D + _disapearLocalPoint.LocalPosition2D;

    public void Enable() => Node.Active = true;

    public void Disable()
    {
        OnDisabled?.Invoke();
        Node.Active = false;
    }
}
