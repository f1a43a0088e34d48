using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Park.CatchUp;

/// <summary>Shows an idle player where to press to run towards the nearest guest.</summary>
internal sealed class SteeringHint : IdleHint
{
    private const float Lead = 4;
    private const float PressSeconds = 1.2f;

    [Authored] internal CatchUpCharacterController _game;

    protected override bool IsWatching => _game is { IsCatcherActive: true, Catcher: not null };

    protected override void OnEnable() => BaseGameController.OnGameOver += Stop;

    protected override void OnDisable() => BaseGameController.OnGameOver -= Stop;

    protected override void Replay()
    {
        ResetTimer();
        if (_game is not { Catcher.Node.Position2D: var from, NearestGuest.Node.Position2D: var to })
            return;
        Show(new TapNHold((from + (to - from).Normalized * Lead).WithZ(0), PressSeconds).SetLoops(Tween.Endless));
    }
}
