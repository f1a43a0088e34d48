namespace Engine.Ui;

/// <summary>A control that acts when it is clicked.</summary>
public sealed class Button : Control, IPointerClick
{
    public Button() => PressedScale = 0.92f;

    /// <summary>For listeners added at run time; a copy of the button starts with none.</summary>
    public event Action? Clicked;

    /// <summary>For wiring done when composing: a copy of the button keeps it, aimed at the copied component.</summary>
    [Authored] public Action? Action { get; set; }

    /// <summary>Runs the action and the listeners, whether or not the button is usable.</summary>
    public void Click()
    {
        Action?.Invoke();
        Clicked?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Click();
        }
    }
}
