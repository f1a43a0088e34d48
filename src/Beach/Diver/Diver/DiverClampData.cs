namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>The box that a level keeps its diver in, in world units.</summary>
internal sealed class DiverClampData
{
    public float MinYMovementLimit { get; init; }

    public float MaxYMovementLimit { get; init; }

    public float MinXMovementLimit { get; init; }

    public float MaxXMovementLimit { get; init; }

    public Vector2 Clamp(Vector2 point) =>
        new(Math.Clamp(point.X, MinXMovementLimit, MaxXMovementLimit), Math.Clamp(point.Y, MinYMovementLimit, MaxYMovementLimit));
}
