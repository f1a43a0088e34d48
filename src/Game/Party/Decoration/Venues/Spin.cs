namespace ZideridVelora.Party.Decoration.Venues;

/// <summary>Turns its node for ever, like a wheel or a windmill's sails.</summary>
internal sealed class Spin : Component
{
    [Authored] internal float _degreesPerSecond;

    protected override void OnUpdate() => Node.LocalAngle += _degreesPerSecond * Clock.DeltaTime;
}
