/*
 * Holds two bounds that change only together, through Set, which the constructor uses too.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>A closed range of numbers.</summary>
internal struct FloatRange
{
    public FloatRange(float min, float max) => Set(min, max);

    public float Min { get; private set; }

    public float Max { get; private set; }

    public void Set(float min, float max)
    {
        // Equal bounds pass and hold one value. Checking before assigning leaves the old bounds in
        // place when this throws.
        if (min > max)
            throw new ArgumentException($"Min value {min} cannot be greater than max value {max}");
        (Min, Max) = (min, max);
    }

    public readonly bool Contains(float value) => value >= Min && value <= Max;
}
