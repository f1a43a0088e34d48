namespace ZideridVelora.Pool.WaterSlide.InputSystem;

/// <summary>Where a racer is steered, and when it jumps.</summary>
internal interface IInputSystem
{
    Vector2 Direction { get; }

    event Action? OnJump;

    void DisableUI();
}
