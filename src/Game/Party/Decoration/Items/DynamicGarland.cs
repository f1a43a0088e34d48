/*
 * Recomputes the cord and pennants from the two end nodes in each late update, after ordinary
 * updates have moved them. Positions are local, so the ends, the pennants and the cord must share
 * one parent space.
 */
namespace ZideridVelora.Party.Decoration.Items;

/// <summary>A garland whose two ends can be hung anywhere. Its cord and pennants follow them.</summary>
internal sealed class DynamicGarland : Component
{
    private const float SagPerUnit = 0.065f;
    private const float FlutterDegrees = 5;
    private const float FlutterRate = 2.4f;

    [Authored] internal TransformFollower _trLeft;
    [Authored] internal TransformFollower _trRight;
    [Authored] internal LineRenderer _cord;
    [Authored] internal List<Node> _pennants = [];

    public TransformFollower TrLeft => _trLeft;

    public TransformFollower TrRight => _trRight;

    protected override void OnLateUpdate()
    {
        var (left, right) = (_trLeft.Node.LocalPosition2D, _trRight.Node.LocalPosition2D);
        var sag = Vector2.Distance(left, right) * SagPerUnit;
        var knot = left;
        _cord.PointCount = _pennants.Count + 1;
        _cord.SetPoint(0, knot.WithZ(0));
        for (var i = 0; i < _pennants.Count; i++)
        {
            var t = (i + 1f) / _pennants.Count;
            // The factor 4t(1 - t) is 0 at the ends and 1 in the middle. Ends 8 apart give a sag
            // of 0.52, so the cord hangs 0.52 lower at t = 0.5.
            var next = Vector2.Lerp(left, right, t) - new Vector2(0, 4 * sag * t * (1 - t));
            _cord.SetPoint(i + 1, next.WithZ(0));
            _pennants[i].LocalPosition2D = (knot + next) / 2;
            // Adding i shifts the phase, so neighbouring pennants don't flutter in step.
            _pennants[i].LocalAngle = (next - knot).Angle + FlutterDegrees * MathF.Sin(Clock.Time * FlutterRate + i);
            knot = next;
        }
    }
}
