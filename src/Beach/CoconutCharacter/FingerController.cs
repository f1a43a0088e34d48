namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The tutorial's hand, tapping the place to steer to.</summary>
internal sealed class FingerController : Component
{
    [Authored] internal List<SpawnPointsClockPoint> _spawnPointsClickPoints = [];
    private FingerTutorial? _finger;

    public bool IsShown => _finger is { IsPlaying: true };

    /// <summary>The side the hand shows; None while it is away.</summary>
    public SliderSide Side { get; private set; }

    public void SetToPosition(SliderSide side)
    {
        Deactivate();
        var point = _spawnPointsClickPoints.FindLast(entry => entry.SliderSide == side);
        if (point is null)
            return;
        _finger = Hints.Tap(point._clickPoint.Position2D);
        Side = side;
    }

    public void Deactivate()
    {
        _finger?.Stop();
        _finger = null;
        Side = SliderSide.None;
    }
}
