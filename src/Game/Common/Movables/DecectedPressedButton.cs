/*
 * Passes the node's pointer-down and pointer-up on as plain events without the pointer's data, and
 * keeps no state between them.
 */
namespace ZideridVelora.Common.Movables;

/// <summary>Reports presses and releases on its node.</summary>
internal sealed class DecectedPressedButton : Component, IPointerDown, IPointerUp
{
    public event Action? OnPressedButton;

    public event Action? OnUnPressedButton;

    public void OnPointerDown(PointerEvent eventData) => OnPressedButton?.Invoke();

    public void OnPointerUp(PointerEvent eventData) => OnUnPressedButton?.Invoke();
}
