/*
 * Simulates the rope by Verlet integration: a point has no stored speed, only the gap between
 * posNow and posOld. A physics step first moves the points, then pulls neighbours back to
 * ropeSegLen in repeated passes, and a frame update copies the result to the line. OnStart builds
 * the array both rely on, so segmentLength counts only there, while ropeSegLen and lineWidth are
 * read anew as the rope runs.
 */
namespace ZideridVelora.Common.Lines;

/// <summary>A slack rope between two nodes, simulated as a chain of points and drawn with the line renderer on its node.</summary>
internal sealed class RopeScript : Component
{
    private const int ConstraintPasses = 50;
    private static readonly Vector2 Gravity = new(0, -1.5f);

    [Authored] internal Node _startPosition;
    [Authored] internal Node _scopePosition;
    [Authored] internal float ropeSegLen = 0.25f;
    [Authored] internal int segmentLength = 20;
    [Authored] internal float lineWidth = 0.1f;
    private RopeSegment[] _ropeSegments;
    private LineRenderer _line;

    protected override void OnStart()
    {
        _line = Node.Require<LineRenderer>();
        _ropeSegments = [.. Enumerable.Range(0, segmentLength).Select(i => new RopeSegment(_scopePosition.Position2D.GetIncreasedY(-i * ropeSegLen)))];
    }

    protected override void OnPhysicsStep()
    {
        // Point 0 is skipped because it is pinned, so the array needs at least one point. The ref
        // writes into the array itself, and the right side is worked out before posOld is
        // overwritten.
        foreach (ref var segment in _ropeSegments.AsSpan(1))
            (segment.posOld, segment.posNow) = (segment.posNow, 2 * segment.posNow - segment.posOld + Gravity * Clock.PhysicsStep);
        for (var pass = 0; pass < ConstraintPasses; pass++)
            ApplyConstraints();
    }

    protected override void OnUpdate()
    {
        (_line.Width, _line.PointCount) = (lineWidth, _ropeSegments.Length);
        for (var i = 0; i < _ropeSegments.Length; i++)
            _line.SetPoint(i, _ropeSegments[i].posNow.WithZ(0));
    }

    private void ApplyConstraints()
    {
        // Both ends are pinned anew in each pass, since the loop below also moves the last point.
        _ropeSegments[0].posNow = _startPosition.Position2D;
        _ropeSegments[^1].posNow = _scopePosition.Position2D;
        for (var i = 0; i < _ropeSegments.Length - 1; i++)
        {
            var apart = _ropeSegments[i].posNow - _ropeSegments[i + 1].posNow;
            // With ropeSegLen 0.25, points 0.45 apart give a change of 0.2: each moves 0.1, but in
            // the first pair point 1 takes all 0.2. Points too close give a negative length and
            // are pushed apart.
            var change = apart.Normalized * (apart.Length() - ropeSegLen);
            var ownShare = i == 0 ? 0 : 0.5f;
            _ropeSegments[i].posNow -= change * ownShare;
            _ropeSegments[i + 1].posNow += change * (1 - ownShare);
        }
    }

    private struct RopeSegment(Vector2 position)
    {
        public Vector2 posNow = position;
        /// <summary>
        /// Equal positions mean that the point starts at rest.
        /// </summary>
        public Vector2 posOld = position;
    }
}
