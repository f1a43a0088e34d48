/*
 * Checks that linear keys give straight segments, 1.5 yielding 3, and hold their end values
 * outside.
 */
namespace Engine.Tests.Maths;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(1.5f, 3)]
    [InlineData(9, 0)]
    public void Tangents_make_a_linear_curve_straight(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 0), (1, 4), (3, 0)).Evaluate(time), 1e-5f);
}
