using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Ties the body on its node to another body, or to a point of the world. Settings may change at any time.</summary>
public abstract class Joint : Component
{
    private SolverJoint? _joint;

    /// <summary>The other body; none means the world.</summary>
    [Authored]
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>Where the joint holds this node, in its own space.</summary>
    [Authored]
    public Vector2 Anchor { get; set; }

    /// <summary>Where the joint holds the other body, in that body's space, or the point of the world.</summary>
    [Authored]
    public Vector2? ConnectedAnchor { get; set; }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    [Authored]
    public bool CollideConnected { get; set; }

    private protected Vector2 WorldAnchor => Node.TransformPoint(Anchor);

    /// <summary>Makes or renews the solver's joint, as soon as both bodies take part.</summary>
    internal void Connect()
    {
        if (Node.Get<RigidBody>() is not { IsInWorld: true } body || ConnectedBody is { IsInWorld: false })
            return;
        var other = ConnectedBody?.Solved ?? PhysicsWorld.Ground;
        if (_joint != null && (_joint.BodyB != other || _joint.CollideConnected != CollideConnected))
            Disconnect();

        var anchor = ConnectedAnchor ??= DefaultConnectedAnchor();
        var farEnd = ConnectedBody?.Node.TransformPoint(anchor) ?? anchor;
        if (_joint == null)
        {
            _joint = Create(body.Solved, other, Vector2.Distance(WorldAnchor, farEnd));
            _joint.CollideConnected = CollideConnected;
            PhysicsWorld.Solver.Add(_joint);
        }

        var there = ConnectedBody == null ? farEnd : Pose.Of(ConnectedBody.Node).ToLocal(farEnd);
        if (Tune(_joint, Pose.Of(Node).ToLocal(WorldAnchor).ToSolver(), there.ToSolver()))
            body.Solved.Awake = other.Awake = true;
    }

    internal void LetGoOf(Body body)
    {
        if (_joint?.BodyA == body || _joint?.BodyB == body)
            Disconnect();
    }

    protected override void OnEnable() => PhysicsWorld.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Joints.Remove(this);
        Disconnect();
    }

    private protected static bool Differ(SolverVector a, SolverVector b) => (a - b).LengthSquared() > 1e-6f;

    private protected abstract Vector2 DefaultConnectedAnchor();

    private protected abstract SolverJoint Create(Body own, Body other, float span);

    /// <summary>Hands the settings to the solver's joint and answers whether that changed it.</summary>
    private protected abstract bool Tune(SolverJoint joint, SolverVector here, SolverVector there);

    private void Disconnect()
    {
        _joint?.World?.Remove(_joint);
        _joint = null;
    }
}
