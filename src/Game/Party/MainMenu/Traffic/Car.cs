namespace ZideridVelora.Party.MainMenu.Traffic;

/// <summary>A car that drives along a way with its wheels turning.</summary>
internal sealed class Car : Component
{
    /// <summary>Degrees a second, for each second that the way takes. The car faces right, so they turn clockwise.</summary>
    private const float WheelSpin = -100;

    [Authored] internal List<Node> _wheels = [];

    public bool Busy { get; private set; }

    public void Move(CarWay way)
    {
        (Node.Position, Node.LocalRotation) = (way.Node.Position, way.Node.LocalRotation);
        Busy = way.Busy = true;
        Node.MoveTo(way.End.Position, way.Duration).OwnedBy(this)
            .OnUpdate(() => TurnWheels(way.Duration * WheelSpin * Clock.DeltaTime))
            .OnComplete(() => Busy = way.Busy = false);
    }

    private void TurnWheels(float degrees)
    {
        foreach (var wheel in _wheels)
            wheel.LocalAngle += degrees;
    }
}
