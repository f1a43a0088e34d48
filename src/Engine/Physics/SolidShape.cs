using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>A solid collider as the solver holds it: convex pieces on its body, or on a fixed body of its own.</summary>
internal sealed class SolidShape(Collider collider)
{
    /// <summary>Changes of shape below this are rounding, and not worth new pieces.</summary>
    private const float Tolerance = 0.002f;

    /// <summary>The solver can't hold anything smaller, such as a shape that is growing from nothing.</summary>
    private const float LeastSize = 0.01f;

    private readonly List<Fixture> _pieces = [];
    private Vector2[] _points = [];
    private float _radius;
    private (float Friction, float Bounciness, int Layer) _surface;
    private Body? _host;
    private RigidBody? _body;

    /// <summary>Brings the pieces up to date with the collider's node and settings.</summary>
    public void Follow(RigidBody? body)
    {
        if (_host == null || body != _body)
        {
            Clear();
            _body = body;
            _host = body?.Solved ?? PhysicsWorld.Solver.CreateBody();
        }

        // A shape is measured from its node's pose, which for a body between steps is not quite the solver's.
        var pose = Pose.Of(body?.Node ?? collider.Node);
        if (body == null && pose != new Pose(_host.Position.ToEngine(), _host.Rotation))
        {
            _host.SetTransform(pose.Position.ToSolver(), pose.Radians);
            WakeNeighbours(_host);
        }

        var figure = collider.Figure;
        var surface = (collider.Friction, collider.Bounciness, collider.Node.Layer);
        if (surface == _surface && Matches(figure, pose))
            return;
        (_surface, _radius, _points) = (surface, figure.Radius, new Vector2[figure.Points.Length]);
        for (var i = 0; i < _points.Length; i++)
            _points[i] = pose.ToLocal(figure.Points[i]);
        Rebuild(_host, figure.IsFilled);
    }

    public void Clear()
    {
        if (_host == null)
            return;
        RemovePieces(_host);
        if (_body == null)
            _host.World.Remove(_host);
        (_host, _body, _points) = (null, null, []);
    }

    public static void WakeNeighbours(Body body)
    {
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
            edge.Other.Awake = true;
        for (var edge = body.JointList; edge != null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    private bool Matches(Figure figure, Pose pose)
    {
        if (figure.Points.Length != _points.Length || Math.Abs(figure.Radius - _radius) > Tolerance)
            return false;
        for (var i = 0; i < _points.Length; i++)
        {
            if (Vector2.DistanceSquared(pose.ToLocal(figure.Points[i]), _points[i]) > Tolerance * Tolerance)
                return false;
        }
        return true;
    }

    private void RemovePieces(Body host)
    {
        WakeNeighbours(host);
        var velocity = host.LinearVelocity;
        foreach (var piece in _pieces)
            host.Remove(piece);
        _pieces.Clear();
        _body?.OnShapeChanged(velocity.ToEngine());
    }

    private void Rebuild(Body host, bool isFilled)
    {
        RemovePieces(host);
        var velocity = host.LinearVelocity;
        foreach (var shape in _radius > 0 ? RoundPieces() : isFilled ? PolygonPieces() : WallPieces())
        {
            var piece = new Fixture(shape) { Tag = collider, Friction = _surface.Friction, Restitution = _surface.Bounciness };
            host.Add(piece);
            _pieces.Add(piece);
        }
        _body?.OnShapeChanged(velocity.ToEngine());
    }

    private IEnumerable<Shape> RoundPieces()
    {
        if (_radius < LeastSize)
            yield break;
        foreach (var point in _points)
            yield return new CircleShape(_radius, 1) { Position = point.ToSolver() };
        if (_points is [var a, var b] && Vector2.Distance(a, b) > LeastSize)
        {
            var side = Vector2.Normalize(new(a.Y - b.Y, b.X - a.X)) * _radius;
            yield return new PolygonShape(Distinct([a - side, b - side, b + side, a + side]), 1);
        }
    }

    private IEnumerable<Shape> PolygonPieces()
    {
        var outline = Distinct(_points);
        if (outline.Count > 1 && (outline[0] - outline[^1]).Length() <= LeastSize)
            outline.RemoveAt(outline.Count - 1);
        if (!HasArea(outline))
            return [];
        outline.ForceCounterClockWise();
        return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, false, 0.001f, true)
            .Where(HasArea)
            .Select(piece => new PolygonShape(piece, 1));
    }

    private IEnumerable<Shape> WallPieces() => Distinct(_points) is { Count: > 1 } line ? [new ChainShape(line, false)] : [];

    private static bool HasArea(Vertices outline) => outline.Count > 2 && outline.GetArea() > LeastSize * LeastSize;

    private static Vertices Distinct(ReadOnlySpan<Vector2> points)
    {
        var kept = new Vertices();
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1].ToEngine(), point) > LeastSize)
                kept.Add(point.ToSolver());
        }
        return kept;
    }
}
