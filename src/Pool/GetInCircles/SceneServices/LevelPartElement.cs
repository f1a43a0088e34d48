namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>One tile of a level's endless water.</summary>
internal sealed class LevelPartElement : Component
{
    /// <summary>Its place in the world; setting it puts the tile at depth 0.</summary>
    public Vector2 Position
    {
        get => Node.Position2D;
        set => Node.Position = new(value, 0);
    }
}
