namespace Engine.Rendering;

/// <summary>A corner of a triangle. Its place on the picture runs from (0, 0) at the bottom left to (1, 1).</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color) : this(new Vector3(position, 0), uv, color)
    {
    }
}
