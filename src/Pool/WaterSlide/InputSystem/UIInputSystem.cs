namespace ZideridVelora.Pool.WaterSlide.InputSystem;

/// <summary>The on-screen stick and jump button; the stick also answers the arrows, and the button Space.</summary>
internal sealed class UIInputSystem : Component, IInputSystem
{
    [Authored] internal Joystick _joystick;
    [Authored] internal Button _jumpButton;

    public event Action? OnJump;

    public Vector2 Direction => _joystick.Direction;

    public void DisableUI() => Node.Active = false;

    protected override void OnCreate() => _jumpButton.Clicked += Jumped;

    protected override void OnDestroy() => _jumpButton.Clicked -= Jumped;

    private void Jumped() => OnJump?.Invoke();
}
