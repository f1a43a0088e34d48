namespace Engine.Particles;

/// <summary>A range from which each particle draws its own value. Written as one number or as (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(Random chance) => float.Lerp(Min, Max, chance.NextSingle());
}
