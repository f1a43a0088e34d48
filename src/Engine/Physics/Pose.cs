namespace Engine.Physics;

/// <summary>A place and a turn in the plane: all that the solver knows of a node's transform.</summary>
internal readonly record struct Pose(Vector2 Position, float Radians)
{
    /// <summary>The turn is read from where the node's top points, which a mirroring half turn about y leaves alone.</summary>
    public static Pose Of(Node node)
    {
        var up = node.Up;
        return new(node.Position2D, MathF.Atan2(-up.X, up.Y));
    }

    public Pose Towards(Pose other, float share) =>
        new(Position + (other.Position - Position) * share, Radians + (other.Radians - Radians) * share);

    public Vector2 ToLocal(Vector2 world)
    {
        var (sin, cos) = MathF.SinCos(Radians);
        var offset = world - Position;
        return new(offset.X * cos + offset.Y * sin, offset.Y * cos - offset.X * sin);
    }
}
