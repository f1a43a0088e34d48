namespace ZideridVelora.Common.Look.Scenery;

/// <summary>Carries its node sideways for ever: leaving one end of a span about the parent, it comes in at the other.</summary>
internal sealed class Drift : Component
{
    [Authored] internal float _speed;
    [Authored] internal float _span;

    protected override void OnUpdate()
    {
        var position = Node.LocalPosition;
        Node.LocalPosition = position.WithX(Scalar.Repeat(position.X + _speed * Clock.DeltaTime + _span / 2, _span) - _span / 2);
    }
}
