namespace Engine.Input;

public enum MouseButton { Left, Right }

/// <summary>The mouse in this frame. The first finger on a touch screen acts as its left button.</summary>
public static class Mouse
{
    private const float AxisPerPixel = 0.1f;

    internal static ButtonStates Buttons;

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>The move since the last frame in pixels.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>The same move as the axes "Mouse X" and "Mouse Y".</summary>
    public static Vector2 Axes => Delta * AxisPerPixel;

    public static float Wheel { get; internal set; }

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.WasReleased((int)button);
}
