namespace ZideridVelora.Common.Splines;

/// <summary>Pins its node to a point of a path.</summary>
internal sealed class MoveAlongCurve : Component
{
    [Authored] internal CubicBezierSpline path;
    [Authored] internal float position;

    protected override void OnUpdate() => Node.Position = path.GetPointInCurveWorldCoordinates(position);
}
