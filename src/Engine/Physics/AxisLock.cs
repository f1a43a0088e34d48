using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Engine.Physics;

/// <summary>Holds a body's centre of mass on a line or a point. Being a joint, it also makes contacts push back properly.</summary>
internal sealed class AxisLock(Body body)
{
    private SolverJoint? _joint;
    private Freeze _axes;

    /// <summary>Locks the given axes where the body is now.</summary>
    public void Hold(Freeze axes)
    {
        if (axes != _axes)
        {
            Release();
            _axes = axes;
            _joint = axes switch
            {
                Freeze.X => Rail(Vector2.UnitY),
                Freeze.Y => Rail(Vector2.UnitX),
                Freeze.Position => new RevoluteJoint(PhysicsWorld.Ground, body, body.WorldCenter, true),
                _ => null,
            };
            if (_joint != null)
                PhysicsWorld.Solver.Add(_joint);
        }

        if (_joint is WheelJoint rail)
            (rail.LocalAnchorA, rail.LocalAnchorB) = (body.WorldCenter, body.LocalCenter);
        else if (_joint is RevoluteJoint pin)
            (pin.LocalAnchorA, pin.LocalAnchorB) = (body.WorldCenter, body.LocalCenter);
    }

    public void Release()
    {
        _joint?.World?.Remove(_joint);
        (_joint, _axes) = (null, Freeze.None);
    }

    private WheelJoint Rail(Vector2 along) => new(PhysicsWorld.Ground, body, body.WorldCenter, along.ToSolver(), true) { Frequency = 0 };
}
