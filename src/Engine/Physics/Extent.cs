namespace Engine.Physics;

/// <summary>The upright box round a figure, by which most pairs are told apart cheaply.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public bool Touches(Extent other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
