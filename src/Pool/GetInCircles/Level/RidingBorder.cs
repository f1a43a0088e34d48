namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>
/// A wall that keeps its place beside what rides along with the camera. That is moved by hand, a step at a time, and a wall
/// moved so would only jump: this one travels there in each physics step, so that it pushes on ahead of it whatever it
/// meets, however hard that is shoved back against it.
/// </summary>
internal sealed class RidingBorder : Component
{
    /// <summary>What the wall rides beside.</summary>
    [Authored] internal Node _riding;

    /// <summary>Where the wall stands from it.</summary>
    [Authored] internal Vector2 _offset;

    private RigidBody? _body;

    protected override void OnCreate() => _body = Node.Get<RigidBody>();

    protected override void OnEnable() => Node.Position2D = _riding.Position2D + _offset;

    protected override void OnPhysicsStep() => _body?.MovePosition(_riding.Position2D + _offset);
}
