namespace ZideridVelora.Party.Cake.Tiers;

/// <summary>The hand that shows how to spread the jam, whenever the knife has been idle for a second.</summary>
internal sealed class CakeLayerTutorial : Component
{
    private const float DelaySeconds = 1;
    private const float SwipeSeconds = 2;

    /// <summary>On the knife, so that the hand shows what to spread with.</summary>
    [Authored] internal Node _startPosition;

    [Authored] internal Node _endPosition;
    private FingerTutorial? _swipeTutorial;
    private float? _showAt;

    public void ShowTutorial() => _showAt = Clock.RealTime + DelaySeconds;

    public void Stop()
    {
        _swipeTutorial?.Stop();
        (_swipeTutorial, _showAt) = (null, null);
    }

    public void ResetWaitingTutorial()
    {
        Stop();
        ShowTutorial();
    }

    protected override void OnUpdate()
    {
        if (_showAt is not { } time || Clock.RealTime < time)
            return;
        _showAt = null;
        var (knife, farSide) = (_startPosition.Position2D, _endPosition.Position2D);
        _swipeTutorial = Hints.Trace([knife, farSide, new(-farSide.X, farSide.Y - 0.6f), farSide with { Y = farSide.Y - 1 }], SwipeSeconds);
    }

    protected override void OnDisable() => Stop();
}
