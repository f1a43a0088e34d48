/*
 * Blends the two stops around a time, found by a scan from the first stop.
 */
namespace Engine.Maths;

/// <summary>Colours blended along 0..1. The stops are given in rising order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            // Before the first stop InverseLerp clamps to 0, so the first stop's colour holds.
            if (time < stops[i].Time)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
