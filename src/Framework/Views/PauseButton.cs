namespace ZMR.Views;

/// <summary>Pauses or resumes the game.</summary>
public sealed class PauseButton : ButtonClickHandler
{
    [Authored] public bool pause;

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}
