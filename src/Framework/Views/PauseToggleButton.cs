namespace ZMR.Views;

/// <summary>Pauses a running game and resumes a paused one.</summary>
public sealed class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}
