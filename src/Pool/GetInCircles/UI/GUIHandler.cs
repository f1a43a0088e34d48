using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>The two steering buttons, heard only while enabled: each press and release becomes an event.</summary>
internal sealed class GUIHandler : IGUIHandler
{
    [Authored] internal UIObservableButton _downButton;
    [Authored] internal UIObservableButton _upButton;

    public event Action? OnDownButtonPressed;

    public event Action? OnUpButtonPressed;

    public event Action? OnDownButtonReleased;

    public event Action? OnUpButtonReleased;

    public void Enable()
    {
        _downButton.OnButtonPressed += DownPressed;
        _upButton.OnButtonPressed += UpPressed;
        _downButton.OnButtonReleased += DownReleased;
        _upButton.OnButtonReleased += UpReleased;
    }

    public void Disable()
    {
        _downButton.OnButtonPressed -= DownPressed;
        _upButton.OnButtonPressed -= UpPressed;
        _downButton.OnButtonReleased -= DownReleased;
        _upButton.OnButtonReleased -= UpReleased;
    }

    private void DownPressed() => OnDownButtonPressed?.Invoke();

    private void UpPressed() => OnUpButtonPressed?.Invoke();

    private void DownReleased() => OnDownButtonReleased?.Invoke();

    private void UpReleased() => OnUpButtonReleased?.Invoke();
}
