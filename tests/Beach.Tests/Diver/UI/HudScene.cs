using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.UI;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Diver.UI;

/// <summary>A scene with the dive's HUD as the game composes it, and a diver that is only its events.</summary>
internal static class HudScene
{
    /// <summary>Also chooses the language that its voice lines speak, as the game's start-up would.</summary>
    public static DiverHud Open()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        DiverHud? hud = null;
        using (MainThread.Enter())
        {
            Stage.Define("Hud", scene => hud = scene.AddDiverHud(scene.AddCamera()));
            Stage.LoadNow("Hud");
        }
        GameLoop.Step();
        return hud!;
    }

    public static T Find<T>() where T : class => Stage.FindAll<T>(includeInactive: true).Single();
}

/// <summary>Stands in for the diver: raises its events on demand.</summary>
internal sealed class FakeDiver : IDiverEventHandler, IDiverStateReader
{
    private DiverState _state;

    public event Action? OnFirstInitJumpFinish;

    public event Action? OnFinalMoveFinished;

    public event Action<DiverState>? OnStateChange;

    public int JumpListeners => OnFirstInitJumpFinish?.GetInvocationList().Length ?? 0;

    public DiverState GetCurrentState() => _state;

    public void FinishJump() => OnFirstInitJumpFinish?.Invoke();

    public void FinishFinalMove() => OnFinalMoveFinished?.Invoke();

    public void Enter(DiverState state) => OnStateChange?.Invoke(_state = state);
}
