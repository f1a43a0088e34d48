using ZideridVelora.Beach.Race.Driver;

namespace ZideridVelora.Beach.Race.Wave;

/// <summary>Moves a piece of scenery on ahead once the racer has passed it by far enough.</summary>
internal sealed class DecorationRearranger : Component
{
    [Authored] internal float _rangeToRearrang = 20;
    [Authored] internal float _rangePlaceRearrang = 30;

    private Vector3 _startPoint;

    public void ResetPosition(float racerX)
    {
        if (racerX - Node.Position.X > _rangeToRearrang)
            Node.Position = new(racerX + _rangePlaceRearrang, _startPoint.Y, _startPoint.Z);
    }

    protected override void OnEnable()
    {
        _startPoint = Node.Position;
        PlayerDriver.OnPlayerPositionXChenge += ResetPosition;
    }

    protected override void OnDisable() => PlayerDriver.OnPlayerPositionXChenge -= ResetPosition;
}
