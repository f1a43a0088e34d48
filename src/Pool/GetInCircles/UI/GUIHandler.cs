/*
 * Relays presses and releases of the two steering buttons as four events of its own, so that
 * listeners needn't know the buttons. Enable attaches one private relay to each button event and
 * Disable detaches them. Both button fields must be set before either is called.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>The two steering buttons, heard only between <see cref="Enable"/> and <see cref="Disable"/>.</summary>
internal sealed class GUIHandler : IGUIHandler
{
    [Authored] internal UIObservableButton _downButton;
    [Authored] internal UIObservableButton _upButton;
    private bool _enabled;

    public event Action? OnDownButtonPressed;

    public event Action? OnUpButtonPressed;

    public event Action? OnDownButtonReleased;

    public event Action? OnUpButtonReleased;

    public void Enable()
    {
        // Without this check a second Enable would attach the relays again, and one press would be
        // raised twice.
        if (_enabled)
            return;
        _enabled = true;
        _downButton.OnButtonPressed += DownButtonPressed;
        _upButton.OnButtonPressed += UpButtonPressed;
        _downButton.OnButtonReleased += DownButtonReleased;
        _upButton.OnButtonReleased += UpButtonReleased;
    }

    public void Disable()
    {
        // Needs no check like Enable's, since removing a handler that isn't attached does nothing.
        _enabled = false;
        _downButton.OnButtonPressed -= DownButtonPressed;
        _upButton.OnButtonPressed -= UpButtonPressed;
        _downButton.OnButtonReleased -= DownButtonReleased;
        _upButton.OnButtonReleased -= UpButtonReleased;
    }

    private void DownButtonPressed() => OnDownButtonPressed?.Invoke();

    private void UpButtonPressed() => OnUpButtonPressed?.Invoke();

    private void DownButtonReleased() => OnDownButtonReleased?.Invoke();

    private void UpButtonReleased() => OnUpButtonReleased?.Invoke();
}
