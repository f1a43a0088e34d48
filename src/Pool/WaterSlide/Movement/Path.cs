using ZideridVelora.Common.Splines;

namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>A bend of the slide that racers follow.</summary>
internal sealed class Path : Component
{
    [Authored] internal CubicBezierSpline CubicBezierSpline { get; set; }
}
