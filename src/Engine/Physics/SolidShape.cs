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
    private Vector2[] _next = [];
    private float _radius;
    private bool _isFilled;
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
        if (_next.Length != figure.Points.Length)
            _next = new Vector2[figure.Points.Length];
        for (var i = 0; i < _next.Length; i++)
            _next[i] = pose.ToLocal(figure.Points[i]);

        // A shape that only grows, shrinks or leans keeps its pieces, so that a growing plant costs nothing.
        if (surface == _surface && figure.IsFilled == _isFilled && Reshape(figure.Radius))
        {
            (_points, _next, _radius) = (_next, _points, figure.Radius);
            Settle(_host);
            return;
        }
        (_surface, _radius, _isFilled, _points, _next) = (surface, figure.Radius, figure.IsFilled, _next, _points);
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

    /// <summary>Carries the pieces onto the new points, where they then cover the new outline as a rebuild's would.</summary>
    private bool Reshape(float radius)
    {
        var isOpen = _radius == 0 && !_isFilled;
        if (_pieces.Count == 0 || _next.Length != _points.Length || radius > 0 != _radius > 0)
            return false;
        if (!AllApart(_points, isOpen) || !AllApart(_next, isOpen))
            return false;
        if (_radius > 0)
            return ReshapeRound(radius);
        if (isOpen)
            return ReshapeWall();
        return Fit(_points, _next) is { } map && MapPieces(map);
    }

    private bool ReshapeRound(float radius)
    {
        var hasBar = _points.Length == 2;
        if (radius < LeastSize || _pieces.Count != _points.Length + (hasBar ? 1 : 0))
            return false;
        for (var i = 0; i < _points.Length; i++)
        {
            var circle = (CircleShape)_pieces[i].Shape;
            (circle.Radius, circle.Position) = (radius, _next[i].ToSolver());
        }
        if (!hasBar)
            return true;

        // The bar between a capsule's ends: the old one is carried in its own frame onto the new one.
        Vector2 a = _points[0], along = _points[1] - a, across = Across(along, _radius);
        Vector2 a2 = _next[0], along2 = _next[1] - a2, across2 = Across(along2, radius);
        var bar = (PolygonShape)_pieces[^1].Shape;
        for (var i = 0; i < bar.Vertices.Count; i++)
        {
            var corner = bar.Vertices[i].ToEngine() - a;
            var (s, t) = (Vector2.Dot(corner, along) / along.LengthSquared(), Vector2.Dot(corner, across) / (_radius * _radius));
            bar.Vertices[i] = (a2 + s * along2 + t * across2).ToSolver();
        }
        Refresh(bar);
        return true;
    }

    private bool ReshapeWall()
    {
        if (_pieces is not [{ Shape: ChainShape chain }] || chain.Vertices.Count != _next.Length)
            return false;
        for (var i = 0; i < _next.Length; i++)
            chain.Vertices[i] = _next[i].ToSolver();
        return true;
    }

    /// <summary>Carries every piece through the map, unless one would turn over or shrink to nothing.</summary>
    private bool MapPieces(Affine map)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Shape is not PolygonShape polygon || polygon.MassData.Area * map.Determinant <= LeastSize * LeastSize)
                return false;
        }
        foreach (var piece in _pieces)
        {
            var polygon = (PolygonShape)piece.Shape;
            for (var i = 0; i < polygon.Vertices.Count; i++)
                polygon.Vertices[i] = map.Apply(polygon.Vertices[i].ToEngine()).ToSolver();
            Refresh(polygon);
        }
        return true;
    }

    /// <summary>The one affine map that takes every old point to its new one, if there is one that keeps the turn of the outline.</summary>
    private static Affine? Fit(Vector2[] from, Vector2[] to)
    {
        int far = 0, wide = 0;
        for (var i = 1; i < from.Length; i++)
        {
            if (Vector2.DistanceSquared(from[i], from[0]) > Vector2.DistanceSquared(from[far], from[0]))
                far = i;
        }
        for (var i = 1; i < from.Length; i++)
        {
            if (Math.Abs(Cross(from[far] - from[0], from[i] - from[0])) > Math.Abs(Cross(from[far] - from[0], from[wide] - from[0])))
                wide = i;
        }
        Vector2 e1 = from[far] - from[0], e2 = from[wide] - from[0], f1 = to[far] - to[0], f2 = to[wide] - to[0];
        var area = Cross(e1, e2);
        if (Math.Abs(area) <= LeastSize * LeastSize)
            return null;

        // The columns of the map are the new edges over the inverse of the old ones.
        var x = new Vector2(e2.Y * f1.X - e1.Y * f2.X, e2.Y * f1.Y - e1.Y * f2.Y) / area;
        var y = new Vector2(e1.X * f2.X - e2.X * f1.X, e1.X * f2.Y - e2.X * f1.Y) / area;
        var map = new Affine(from[0], to[0], x, y);
        if (map.Determinant <= 0)
            return null;
        for (var i = 0; i < from.Length; i++)
        {
            if (Vector2.DistanceSquared(map.Apply(from[i]), to[i]) > Tolerance * Tolerance)
                return null;
        }
        return map;
    }

    /// <summary>A rebuild would merge points nearer than this, and make other pieces.</summary>
    private static bool AllApart(Vector2[] points, bool isOpen)
    {
        for (int i = isOpen ? 1 : 0, j = isOpen ? 0 : points.Length - 1; i < points.Length; j = i++)
        {
            if (i != j && Vector2.Distance(points[i], points[j]) <= LeastSize)
                return false;
        }
        return true;
    }

    /// <summary>Gives a polygon whose corners have moved its edges' normals and its mass again.</summary>
    private static void Refresh(PolygonShape polygon)
    {
        var corners = polygon.Vertices;
        for (var i = 0; i < corners.Count; i++)
        {
            var edge = corners[(i + 1) % corners.Count].ToEngine() - corners[i].ToEngine();
            polygon.Normals[i] = Vector2.Normalize(new(edge.Y, -edge.X)).ToSolver();
        }

        // Setting the density is how the solver is told to weigh a shape again.
        polygon.Density = polygon.Density;
    }

    /// <summary>After pieces change in place: the broad phase and the bodies round about hear of it.</summary>
    private void Settle(Body host)
    {
        WakeNeighbours(host);
        var (position, velocity) = (host.Position, host.LinearVelocity);
        host.SetTransform(ref position, host.Rotation);
        _body?.OnShapeChanged(velocity.ToEngine());
    }

    private static Vector2 Across(Vector2 along, float radius) => Vector2.Normalize(new(-along.Y, along.X)) * radius;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private IEnumerable<Shape> RoundPieces()
    {
        if (_radius < LeastSize)
            yield break;
        foreach (var point in _points)
            yield return new CircleShape(_radius, 1) { Position = point.ToSolver() };
        if (_points is [var a, var b] && Vector2.Distance(a, b) > LeastSize)
        {
            var side = Across(b - a, _radius);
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

    /// <summary>x ↦ to + (x − from) taken onto the columns x and y.</summary>
    private readonly record struct Affine(Vector2 From, Vector2 To, Vector2 X, Vector2 Y)
    {
        public float Determinant => Cross(X, Y);

        public Vector2 Apply(Vector2 point) => To + (point.X - From.X) * X + (point.Y - From.Y) * Y;
    }
}
