namespace ZideridVelora.Common.Feedback;

/// <summary>Tells whoever cares that a pause button was clicked.</summary>
internal sealed class ClickPauseButton : Component
{
    static ClickPauseButton() => GameLoop.WasReset += () => OnClickPauseButton = null;

    public static event Action? OnClickPauseButton;

    public void Click() => OnClickPauseButton?.Invoke();
}
