namespace ZideridVelora.Common.Ui;

/// <summary>Reports press and release apart, for a button that is held.</summary>
internal class UIObservableButton : Component, IPointerDown, IPointerUp
{
    public event Action? OnButtonPressed;

    /// <summary>Wherever the finger is by then.</summary>
    public event Action? OnButtonReleased;

    public virtual void OnPointerDown(PointerEvent pointer) => OnButtonPressed?.Invoke();

    public virtual void OnPointerUp(PointerEvent pointer) => OnButtonReleased?.Invoke();
}
