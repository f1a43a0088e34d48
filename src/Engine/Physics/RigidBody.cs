using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Lets physics move a node, shaped by the colliders on it and below it. Moving the node by hand or by tween puts the
/// body there, on just the axes that were changed.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Changes of pose below this are rounding, not somebody moving the node.</summary>
    private const float Tolerance = 1e-4f;

    /// <summary>A move further than this in one step is a jump, so as not to fling what is in the way.</summary>
    private const float LongestStride = 2;

    private AxisLock? _axisLock;
    private Pose _shown;
    private Pose _previous;
    private Vector2 _force;
    private float _torque;
    private Vector2? _moveTarget;
    private Vector2? _velocityBeforeMove;
    private bool _isTrailing;
    private bool _massIsStale = true;

    [Authored]
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (IsInWorld)
                SolveAs(value);
        }
    }

    /// <summary>When false, the body stands still and its colliders are gone from contacts and queries.</summary>
    [Authored]
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            SetInWorld(value && IsActiveAndEnabled);
        }
    } = true;

    [Authored]
    public float Mass { get; set => Reweigh(ref field, Math.Max(value, Tolerance)); } = 1;

    /// <summary>The centre of mass relative to the node, or null for the middle of the solid colliders.</summary>
    [Authored]
    public Vector2? CenterOfMass { get; set => Reweigh(ref field, value); }

    [Authored]
    public Freeze Freeze { get; set => Reweigh(ref field, value); }

    [Authored]
    public float GravityScale { get; set => Rouse(ref field, value); } = 1;

    /// <summary>A mask of the layers that this body passes through unreported.</summary>
    [Authored]
    public int ExcludedLayers { get; set => Rouse(ref field, value); }

    [Authored]
    public float Drag { get => Solved.LinearDamping; set => Solved.LinearDamping = value; }

    [Authored]
    public float AngularDrag { get => Solved.AngularDamping; set => Solved.AngularDamping = value; }

    /// <summary>Smooths the node's motion between physics steps, at the price of trailing the body by up to one step.</summary>
    [Authored]
    public bool Interpolate { get; set; } = true;

    public Vector2 Velocity { get => Solved.LinearVelocity.ToEngine(); set => Solved.LinearVelocity = value.ToSolver(); }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Solved.AngularVelocity);
        set => Solved.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Where the simulation has the body. Setting it is a jump, not a move.</summary>
    public Vector2 Position
    {
        get => TruePose().Position;
        set => Jump(TruePose() with { Position = value });
    }

    /// <summary>Degrees, counting on past whole turns.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(TruePose().Radians);
        set => Jump(TruePose() with { Radians = float.DegreesToRadians(value) });
    }

    public bool IsSleeping => !Solved.Awake;

    internal Body Solved { get; } = new() { BodyType = BodyType.Dynamic, AngularDamping = 0.05f };

    internal bool IsInWorld { get; private set; }

    private Pose SolvedPose => new(Solved.Position.ToEngine(), Solved.Rotation);

    private Vector2 FreeAxes => new((Freeze & Freeze.X) == 0 ? 1 : 0, (Freeze & Freeze.Y) == 0 ? 1 : 0);

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Twists anticlockwise for the length of the next physics step.</summary>
    public void AddTorque(float torque) => _torque += torque;

    /// <summary>Kicks a dynamic body, which shows in its velocity at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse * FreeAxes / Mass;
    }

    /// <summary>Kicks at a point of the world, which also sets the body spinning.</summary>
    public void AddImpulse(Vector2 impulse, Vector2 at)
    {
        FollowNode();
        var arm = at - Solved.WorldCenter.ToEngine();
        AddImpulse(impulse);
        AddAngularImpulse(arm.X * impulse.Y - arm.Y * impulse.X);
    }

    public void AddAngularImpulse(float impulse)
    {
        Weigh();
        Solved.ApplyAngularImpulse(impulse);
    }

    /// <summary>Travels to a point during the next physics step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 to) => _moveTarget = to;

    public void Sleep() => Solved.Awake = false;

    public void WakeUp() => Solved.Awake = true;

    /// <summary>Takes over whatever somebody else has changed in the node's pose.</summary>
    internal void FollowNode()
    {
        var node = Pose.Of(Node);
        var pose = SolvedPose;
        bool x = Differ(node.Position.X, _shown.Position.X), y = Differ(node.Position.Y, _shown.Position.Y);
        var turned = Differ(MathF.IEEERemainder(node.Radians - _shown.Radians, MathF.Tau), 0);
        if (!x && !y && !turned)
            return;

        Pose Merge(Pose into) =>
            new(new(x ? node.Position.X : into.Position.X, y ? node.Position.Y : into.Position.Y), turned ? node.Radians : into.Radians);
        (_previous, _shown) = (Merge(_previous), node);
        Place(Merge(pose));
    }

    /// <summary>Hands this step's forces to the solver, and answers how fast the body may get.</summary>
    internal float BeginStep(float seconds)
    {
        Weigh();
        if (_moveTarget is { } target && Kind != BodyKind.Static)
            StrideTo(target, seconds);
        _previous = SolvedPose;

        var isDynamic = Kind == BodyKind.Dynamic;
        (_axisLock ??= new(Solved)).Hold(isDynamic ? Freeze & Freeze.Position : Freeze.None);
        if (isDynamic && _velocityBeforeMove == null && (Solved.Awake || _force != Vector2.Zero || _torque != 0))
        {
            Solved.ApplyForce(((_force + PhysicsWorld.Gravity * GravityScale * Mass) * FreeAxes).ToSolver(), Solved.WorldCenter);
            Solved.ApplyTorque(_torque);
        }
        if (isDynamic && (Freeze & Freeze.Rotation) != 0)
            Solved.AngularVelocity = 0;

        var speed = Velocity.Length() + _force.Length() / Mass * seconds;
        (_force, _torque, _moveTarget) = (Vector2.Zero, 0, null);
        return speed;
    }

    internal void EndStep()
    {
        if (_velocityBeforeMove is { } velocity)
            Velocity = velocity;
        _velocityBeforeMove = null;
    }

    /// <summary>Puts the node a share of the way through the last step.</summary>
    internal void Show(float share)
    {
        // A dynamic body holds its own pose; any other that stands still goes along with its parent.
        var pose = SolvedPose;
        if (pose == _previous && !_isTrailing && Kind != BodyKind.Dynamic)
            return;

        // A body above moves this node too, so it has to go first.
        if (Node.Parent?.GetInParent<RigidBody>() is { IsInWorld: true } above)
            above.Show(share);
        _isTrailing = Interpolate && share < 1 && pose != _previous;
        MoveNode(_isTrailing ? _previous.Towards(pose, share) : pose);
    }

    /// <summary>Undoes the solver's own guess at the mass, and the change of velocity that comes with it.</summary>
    internal void OnShapeChanged(Vector2 velocity)
    {
        Velocity = velocity;
        _massIsStale = true;
        WakeUp();
    }

    protected override void OnEnable() => SetInWorld(Simulated);

    protected override void OnDisable()
    {
        SetInWorld(false);
        (Velocity, AngularVelocity) = (Vector2.Zero, 0);
    }

    private static bool Differ(float a, float b) => Math.Abs(a - b) > Tolerance;

    private void SetInWorld(bool inWorld)
    {
        if (inWorld == IsInWorld)
            return;
        IsInWorld = inWorld;
        if (inWorld)
        {
            _shown = _previous = Pose.Of(Node);
            PhysicsWorld.Solver.Add(Solved);
            Place(_shown);
            SolveAs(Kind);
            PhysicsWorld.Bodies.Add(this);
            return;
        }

        PhysicsWorld.Bodies.Remove(this);
        _axisLock?.Release();
        foreach (var joint in PhysicsWorld.Joints)
            joint.LetGoOf(Solved);
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider.StepBody == this)
                collider.Solid?.Clear();
        }
        // Outside the solver a body can't change its kind, and only a dynamic one takes a velocity.
        SolveAs(BodyKind.Dynamic);
        Solved.World.Remove(Solved);
        (_force, _torque, _moveTarget) = (Vector2.Zero, 0, null);
    }

    private void SolveAs(BodyKind kind)
    {
        var velocity = Velocity;
        Solved.BodyType = kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        OnShapeChanged(velocity);
    }

    private Pose TruePose()
    {
        if (!IsInWorld)
            return Pose.Of(Node);
        FollowNode();
        return SolvedPose;
    }

    private void Jump(Pose pose)
    {
        MoveNode(_previous = pose);
        Place(pose);
    }

    private void Place(Pose pose)
    {
        if (!IsInWorld)
            return;
        Solved.SetTransform(pose.Position.ToSolver(), pose.Radians);
        WakeUp();
        SolidShape.WakeNeighbours(Solved);
    }

    private void MoveNode(Pose pose)
    {
        var node = Pose.Of(Node);
        var turn = MathF.IEEERemainder(pose.Radians - node.Radians, MathF.Tau);
        if (Math.Abs(turn) > Tolerance / 2)
            Node.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * Node.Rotation);
        if (node.Position != pose.Position)
            Node.Position2D = pose.Position;
        _shown = Pose.Of(Node);
    }

    private void StrideTo(Vector2 target, float seconds)
    {
        var stride = (target - SolvedPose.Position) * (Kind == BodyKind.Dynamic ? FreeAxes : Vector2.One);
        if (stride.Length() > LongestStride)
        {
            Position += stride;
            return;
        }
        _velocityBeforeMove = Velocity;
        Velocity = stride / seconds;
    }

    /// <summary>Spreads the mass over the present shape.</summary>
    private void Weigh()
    {
        if (!_massIsStale || Kind != BodyKind.Dynamic)
            return;
        _massIsStale = false;
        var velocity = Velocity;
        Solved.FixedRotation = (Freeze & Freeze.Rotation) != 0;
        Solved.ResetMassData();

        var spread = Solved.Inertia / Solved.Mass - Solved.LocalCenter.LengthSquared();
        if (CenterOfMass is { } center)
            Solved.LocalCenter = center.ToSolver();
        Solved.Mass = Mass;
        Solved.Inertia = Mass * ((spread > 0 ? spread : 1) + Solved.LocalCenter.LengthSquared());
        Velocity = velocity;
    }

    private void Reweigh<T>(ref T setting, T value)
    {
        _massIsStale = true;
        Rouse(ref setting, value);
    }

    private void Rouse<T>(ref T setting, T value)
    {
        setting = value;
        WakeUp();
    }
}
