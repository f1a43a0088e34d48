namespace ZideridVelora.Pool.HitRings.Shapes;

/// <summary>
/// A smooth closed outline through the marker points below it, set out sideways by a fixed distance; it feeds the band of a
/// pool's rim, and its line is shown only while the level is built.
/// </summary>
internal sealed class OutlineCreator : Component
{
    private const int MostSmoothing = 5;

    [Authored] internal int _smoothingIterations = 5;
    [Authored] internal List<Node> _points = [];
    [Authored] internal float _offset = 0.5f;
    [Authored] internal LineRenderer? _lineRenderer;
    [Authored] internal List<Vector3> _outlinePoints = [];

    private Vector3 _positionInWorld;

    public void UpdateInEditor()
    {
        _points = [.. Node.Tree().Where(node => node != Node && node.Get<LineRenderer>() is null)];
        _smoothingIterations = Math.Min(_smoothingIterations, MostSmoothing);
        if (_lineRenderer is not null)
            CreateOutline();
    }

    public void CreateOutline()
    {
        _outlinePoints = Outline([.. _points.Select(point => point.LocalPosition)], _offset, _smoothingIterations);
        SetLinePoints(_outlinePoints);
    }

    public List<Vector3> GetPoints() => _outlinePoints;

    /// <summary>Each marker moved sideways from the way to the next one, then smoothed so many times.</summary>
    internal static List<Vector3> Outline(IReadOnlyList<Vector3> markers, float offset, int smoothing)
    {
        var outline = new List<Vector3>();
        for (var i = 0; i < markers.Count; i++)
        {
            var (p, q) = (markers[i], markers[(i + 1) % markers.Count]);
            var d = p - q;
            d = d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
            outline.Add(p + offset * new Vector3(-d.Y, d.X, 0));
        }

        for (var i = 0; i < smoothing; i++)
            outline = ChaikinSmoothing(outline);
        return outline;
    }

    /// <summary>Cuts every corner of a closed line: two points a side, a quarter and three quarters of the way along.</summary>
    public static List<Vector3> ChaikinSmoothing(List<Vector3> points)
    {
        var smoothed = new List<Vector3>(points.Count * 2);
        for (var i = 0; i < points.Count; i++)
        {
            var (p, next) = (points[i], points[(i + 1) % points.Count]);
            smoothed.Add(p + 0.25f * (next - p));
            smoothed.Add(p + 0.75f * (next - p));
        }

        return smoothed;
    }

    public void SetLinePoints(List<Vector3> points)
    {
        if (_lineRenderer is null)
            return;
        _positionInWorld = Node.Position;
        _lineRenderer.SetPoints([.. points.Select(point => point + _positionInWorld)]);
    }

    protected override void OnCreate() => _lineRenderer?.Node.Active = false;
}
