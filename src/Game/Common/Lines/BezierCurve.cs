/*
 * Samples a cubic Bezier curve into the line renderer on its node. Redraw runs on each update and
 * whenever FillAmount is set: it copies the four nodes' positions into _points, and
 * DeCasteljausAlgorithm evaluates the curve from that copy.
 */
using ZideridVelora.Common.Splines;

namespace ZideridVelora.Common.Lines;

/// <summary>Draws a share of a curve between two moving points, with the line renderer on its node.</summary>
internal sealed class BezierCurve : Component
{
    private const int Steps = 50;

    [Authored] internal Node? startPoint;
    [Authored] internal Node? endPoint;
    [Authored] internal Node? controlPointStart;
    [Authored] internal Node? controlPointEnd;
    [Authored] internal float _fillAmount = 1;
    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D) _points;

    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _fillAmount = value;
            Redraw();
        }
    }

    private LineRenderer Line => field ??= Node.Require<LineRenderer>();

    public void HideLine() => Line.Enabled = false;

    /// <summary>
    /// Works from the positions of the last redraw, so nodes moved since then do not count yet.
    /// </summary>
    public Vector3 DeCasteljausAlgorithm(float t) => CubicBezierSpline.Evaluate(t, _points.A, _points.B, _points.C, _points.D);

    public Vector3[] GetPositions() => [.. Line.Points];

    protected override void OnUpdate() => Redraw();

    private void Redraw()
    {
        // If a node is missing or gone, the line keeps its last shape.
        if (!startPoint.IsAlive() || !controlPointStart.IsAlive() || !controlPointEnd.IsAlive() || !endPoint.IsAlive())
            return;
        _points = (startPoint.Position, controlPointStart.Position, controlPointEnd.Position, endPoint.Position);
        // The extra point is the curve's start. A fill of 0.5 gives 26 points, with t from 0 to
        // 0.5; a fill of zero or less leaves one.
        Line.PointCount = Math.Max((int)(_fillAmount * Steps), 0) + 1;
        for (var i = 0; i < Line.PointCount; i++)
            Line.SetPoint(i, DeCasteljausAlgorithm((float)i / Steps));
    }
}
