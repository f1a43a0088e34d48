namespace ZideridVelora.Common.Pausing;

/// <summary>Stops the clock while the game's pause has a blocker, also after the application comes back from the background.</summary>
internal static class TimeScaleController
{
    [Startup(StartupPhase.BeforeFirstScene)]
    internal static void Init()
    {
        Pause.OnTryChangePauseState += Pause_OnTryChangePauseState;
        PauseManager.IsTimeHeld = () => Pause.Blockers.Count > 0;
    }

    private static void Pause_OnTryChangePauseState(bool pauseEnabled) => Clock.Scale = Pause.Blockers.Count == 0 ? 1 : 0;
}
