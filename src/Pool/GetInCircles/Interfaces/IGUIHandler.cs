namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The two steering buttons, pressed and released.</summary>
internal interface IGUIHandler
{
    event Action? OnDownButtonPressed;

    event Action? OnUpButtonPressed;

    event Action? OnDownButtonReleased;

    event Action? OnUpButtonReleased;
}
