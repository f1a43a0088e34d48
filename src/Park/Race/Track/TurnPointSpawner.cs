using System.Globalization;
using ZideridVelora.Common.Splines;

namespace ZideridVelora.Park.Race.Track;

/// <summary>Lays the numbered turning points out along a track's curve, evenly in its parameter.</summary>
internal sealed class TurnPointSpawner : Component
{
    public const int TurnPoints = 200;

    [Authored] internal CubicBezierSpline spline;
    [Authored] internal TurningPoint turningPointPref;
    [Authored] internal Node turnPointParent;
    private readonly List<TurningPoint> _points = [];

    public void Spawn()
    {
        var t = 0f;
        for (var n = 0; n < TurnPoints; n++, t += 1f / TurnPoints)
        {
            var point = turningPointPref.Node.Copy().Require<TurningPoint>();
            point.Node.SetParent(turnPointParent);
            point.Node.Position = spline.GetPointInCurveWorldCoordinates(t).WithZ(0);
            point.Init(spline.GetDirectionWorldCoordinates(t).XY, n);
            point.Node.Name = n.ToString(CultureInfo.InvariantCulture);
            _points.Add(point);
        }
    }

    /// <summary>Of those laid out, the one nearest to the point; null before they are.</summary>
    public TurningPoint? Nearest(Vector2 place) => _points.MinBy(point => Vector2.DistanceSquared(point.Node.Position2D, place));
}
