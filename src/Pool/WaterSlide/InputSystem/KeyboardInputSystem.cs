namespace ZideridVelora.Pool.WaterSlide.InputSystem;

/// <summary>Steers by the arrow keys and jumps by Space; of two opposite arrows held, left and down win.</summary>
internal sealed class KeyboardInputSystem : Component, IInputSystem
{
    public event Action? OnJump;

    public Vector2 Direction { get; private set; }

    public static Vector2 DirectionOf(bool left, bool right, bool down, bool up) =>
        new(left ? -1 : right ? 1 : 0, down ? -1 : up ? 1 : 0);

    public void DisableUI() => Node.Active = false;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Space))
            OnJump?.Invoke();
        Direction = DirectionOf(Keyboard.IsHeld(Key.Left), Keyboard.IsHeld(Key.Right), Keyboard.IsHeld(Key.Down), Keyboard.IsHeld(Key.Up));
    }
}
