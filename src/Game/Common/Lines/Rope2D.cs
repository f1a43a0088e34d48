/*
 * Builds a chain of bodies tied by spring joints and draws a line through them on each update. The
 * start and end bodies have to be set before GenerateRope, because the setters do nothing once the
 * rope is initialized; DeleteRope unlocks them again. SpawnPoints ties each new part to the one
 * before it, and then ties the end body's own joint to the last part. OnCreate either generates
 * the rope or takes over parts that are already listed.
 */
namespace ZideridVelora.Common.Lines;

/// <summary>A rope of sprung bodies from its node to an end body, drawn as a line.</summary>
internal sealed class Rope2D : Component
{
    private const float TextureRepeats = 4;

    [Authored] internal LineRenderer _renderer;
    [Authored] internal RigidBody? _startRigidbody;
    [Authored] internal RigidBody? _endRigidbody;
    [Authored] internal List<RigidBody> _pointsRigidbodies = [];
    [Authored] internal float _ropeStrength = 1;
    [Authored] internal float _damping = 1;
    [Authored] internal float m_segmentWeightMultiplier = 1;
    [Authored] internal float _segmentsPerUnit = 1;
    [Authored] internal float _drag = 1;
    [Authored] internal float _angularDrag = 1;
    [Authored] internal bool _spawnPointsOnAwake;

    /// <summary>The end body and the line are then in this node's space.</summary>
    [Authored] internal bool _useLocalSpace;

    /// <summary>Repeats the line's picture to suit the rope's length.</summary>
    [Authored] internal bool _beautifyRope;

    private SpringJoint? _endJoint;
    private bool _isInitialized;

    private Vector3 EndPoint => _endJoint!.Node.TransformPoint(_endJoint.Anchor.WithZ(0));

    /// <summary>
    /// The vector from this node, not from the start body, to the end joint's anchor. It needs the
    /// end joint to exist.
    /// </summary>
    private Vector3 Span => _useLocalSpace
        ? _endRigidbody!.Node.LocalPosition * Node.LocalScale.Y + _endJoint!.Anchor.WithZ(0) * _endJoint.Node.LocalScale.Y
        : EndPoint - Node.Position;

    public void SetStartRigidbody(RigidBody rigidbody)
    {
        if (!_isInitialized)
            _startRigidbody = rigidbody;
    }

    public void SetEndRigidbody(RigidBody? rigidbody)
    {
        if (_isInitialized)
            return;
        _endRigidbody = rigidbody;
        // The end body carries the rope's last joint, so one is added if it has none.
        _endJoint = rigidbody?.Node.GetOrAdd<SpringJoint>();
    }

    public void GenerateRope()
    {
        // Needs an end body by now, since both the span and the last tie read its joint.
        if (_isInitialized)
            return;
        _isInitialized = true;
        SpawnPoints();
        // Measured once, so stretching the rope later does not change the tiling. A span of 10
        // with a picture 200 wide and 50 high gives 10 * 50 / 200 * 4 = 10 repeats.
        if (_beautifyRope && _renderer.Sprite is { } picture)
            _renderer.Material.Tiling = new(Span.Length() * picture.Size.Y / picture.Size.X * TextureRepeats, 1);
    }

    /// <summary>For the bodies between the ends only.</summary>
    public void SetRopeState(BodyKind type) => _pointsRigidbodies.ForEach(body => body.Kind = type);

    public void DeleteRope()
    {
        // Stops the drawing and lets GenerateRope run again. The start and end bodies are kept.
        _isInitialized = false;
        _renderer.PointCount = 0;
        _pointsRigidbodies.ForEach(body => body.Node.Destroy());
        _pointsRigidbodies.Clear();
    }

    protected override void OnComposed() => _renderer ??= Node.Get<LineRenderer>()!;

    protected override void OnCreate()
    {
        // Has to run before the rope is marked as initialized, or the setter would return early
        // and an authored end body would get no joint.
        SetEndRigidbody(_endRigidbody);
        _renderer.InWorldSpace = !_useLocalSpace;
        // Without spawning, parts already in the list make the rope ready as it stands; with none,
        // it waits for GenerateRope.
        if (_spawnPointsOnAwake)
            GenerateRope();
        else
            _isInitialized = _pointsRigidbodies.Count > 0;
    }

    protected override void OnUpdate()
    {
        if (!_isInitialized || !_startRigidbody.IsAlive() || !_endJoint.IsAlive())
            return;
        // Two more points than parts, for the start and the end.
        _renderer.PointCount = _pointsRigidbodies.Count + 2;
        // In local space, a start body outside this node's tree is drawn at the node's own origin.
        _renderer.SetPoint(0, _useLocalSpace && !_startRigidbody.Node.IsWithin(Node) ? Vector3.Zero : OnLine(_startRigidbody.Node.Position));
        for (var i = 0; i < _pointsRigidbodies.Count; i++)
            _renderer.SetPoint(i + 1, OnLine(_pointsRigidbodies[i].Node.Position));
        _renderer.SetPoint(_renderer.PointCount - 1, OnLine(EndPoint));
    }

    private Vector3 OnLine(Vector3 world) => _useLocalSpace ? Node.InverseTransformPoint(world) : world;

    private void SpawnPoints()
    {
        var span = Span;
        var units = (int)(span.Length() * _segmentsPerUnit);
        // The rest length of each joint. Adding one also avoids dividing by zero when the span is
        // too short for a single unit.
        var length = span.Length() / (units + 1);
        var previous = _startRigidbody;
        // Zero units spawn no part, one or two spawn one, three spawn two and five spawn four.
        for (var i = 1; i <= (units >= 3 ? units - 1 : Math.Min(units, 1)); i++)
        {
            var part = new Node("RopePart") { Layer = Node.Layer, LocalPosition = span * i / (units + 1) };
            var body = part.Add(new RigidBody
            {
                Mass = length * _renderer.Width * m_segmentWeightMultiplier * 2,
                Drag = _drag,
                AngularDrag = _angularDrag,
            });
            Tie(part.Add<SpringJoint>(), previous, length);
            Node.AddChild(part);
            _pointsRigidbodies.Add(previous = body);
        }
        // With no parts, the previous body is still the start body, so the end is tied straight to
        // it at the full span.
        Tie(_endJoint!, previous, length);
    }

    /// <summary>
    /// Joins to the middle of the other body. The strength sets the spring's frequency, so a
    /// strength of 1 gives 2.
    /// </summary>
    private void Tie(SpringJoint joint, RigidBody? to, float distance)
    {
        (joint.ConnectedBody, joint.ConnectedAnchor, joint.Distance) = (to, Vector2.Zero, distance);
        (joint.Frequency, joint.Damping) = (2 * _ropeStrength, _damping);
    }
}
