/*
 * Holds a set of bodies kinematic from creation, until Lauch makes them dynamic and gives each its
 * own upward pull after its own random wait.
 */
namespace ZideridVelora.Party.MainMenu;

/// <summary>Balloons that wait in place until they are let go.</summary>
internal sealed class MainMenuBaloons : Component
{
    private const float BurstDelay = 0.5f;
    private const float LongestWait = 0.8f;
    private const float LeastLift = 0.5f;
    private const float MostLift = 1.5f;

    [Authored] internal List<RigidBody> _rigidbody2Ds = [];
    [Authored] internal ParticleEmitter _particle;

    public void Lauch()
    {
        CallLater(() => _particle.Play(), BurstDelay);
        Node.LocalMoveZTo(Node.LocalPosition.Z + 1, BurstDelay).OwnedBy(this);
        foreach (var body in _rigidbody2Ds)
        {
            body.Kind = BodyKind.Dynamic;
            // Negative gravity lifts: a draw of 1.2 sets a scale of -1.2, up to 0.8 seconds after
            // the launch, so the balloons don't rise all together.
            CallLater(() => body.GravityScale = -Dice.Range(LeastLift, MostLift), Dice.Range(0, LongestWait));
        }
    }

    protected override void OnCreate() => _rigidbody2Ds.ForEach(body => body.Kind = BodyKind.Kinematic);
}
