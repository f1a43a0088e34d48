namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>A band of heights on the water and the order that what stands in it is drawn at.</summary>
internal struct SortingRange(FloatRange rangeY, int order)
{
    [Authored] public FloatRange RangeY = rangeY;
    [Authored] public int Order = order;

    public readonly bool Contains(float y) => RangeY.Contains(y);
}
