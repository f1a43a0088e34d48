/*
 * Hides the balloon strings on creation, then after a short delay shows them and pushes the bodies
 * once, so the strings stay unseen while the springs pull the balloons into position.
 */
namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Balloons on springs: shows their strings once they have settled, and nudges them.</summary>
internal sealed class DecorBaloonLine : Component
{
    private const float DelayForActivation = 0.25f;

    [Authored] internal List<LineRenderer> _lineRenderers = [];
    [Authored] internal List<RigidBody> _rigidbody2Ds = [];
    [Authored] internal List<Vector2> _randomForceVectors = [new(-1, 0), new(1, 0)];
    [Authored] internal float _minThrust = 0.55f;
    [Authored] internal float _maxThrust = 1.2f;

    public void ApplyRandomThrust() => AddForce(Dice.Range(_minThrust, _maxThrust));

    /// <summary>
    /// The thrust is shared by all bodies, but the direction is drawn anew for each. With the
    /// default vectors, a thrust of 0.8 gives an impulse of (-0.8, 0) or (0.8, 0).
    /// </summary>
    public void AddForce(float thrust) => _rigidbody2Ds.ForEach(body => body.AddImpulse(_randomForceVectors.GetRandomElement() * thrust));

    protected override void OnComposed() => _lineRenderers = Node.GetAllInChildren<LineRenderer>();

    protected override void OnCreate() => _lineRenderers.ForEach(line => line.Enabled = false);

    protected override void OnStart() => CallLater(Release, DelayForActivation);

    private void Release()
    {
        _lineRenderers.ForEach(line => line.Enabled = true);
        ApplyRandomThrust();
    }
}
