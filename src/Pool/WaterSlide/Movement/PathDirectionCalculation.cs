namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>Runs a point along a bend ahead of the racer, and points from it to the next one.</summary>
internal sealed class PathDirectionCalculation : IMovementDirectionCalculation
{
    private const int Samples = 100;
    private const float Tiny = 0.00001f;

    private readonly Node _character;
    private readonly Path _path;
    private readonly float _step;
    private float _t;
    private Vector2 _lastDirection;

    public PathDirectionCalculation(Node character, Path path, float step)
    {
        (_character, _path, _step) = (character, path, step);
        var points = path.CubicBezierSpline.GetWorldPoints(Samples);
        var (nearest, best) = (0, float.MaxValue);
        for (var i = 0; i < points.Count; i++)
        {
            var distance = Vector3.Distance(points[i], character.Position);
            if (distance < best)
                (nearest, best) = (i, distance);
        }
        _t = (float)nearest / (points.Count - 1);
    }

    public float T => _t;

    public Vector2 CalculateDirection()
    {
        var spline = _path.CubicBezierSpline;
        var a = spline.GetPointInCurveWorldCoordinates(_t);
        var b = spline.GetPointInCurveWorldCoordinates(_t + _step);
        if (Vector3.Distance(_character.Position, b) < Vector2.Distance(_character.Position.XY, a.XY))
        {
            _t = Scalar.Clamp01(_t + _step);
            a = b;
            b = spline.GetPointInCurveWorldCoordinates(_t + _step);
        }

        // At the end of the bend both points are its last one: the racer keeps the way it last went instead of stopping.
        var along = (b - a).XY;
        if (along.Length() > Tiny)
            _lastDirection = Vector2.Normalize(along);
        return _lastDirection;
    }
}
