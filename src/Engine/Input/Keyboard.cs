/*
 * Answers key queries by casting a Key to its number and asking the shared Keys states, which
 * engine code fills for the frame.
 */
namespace Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    internal static ButtonStates Keys;

    public static bool AnyPressed => Keys.AnyPressed;

    public static string TypedText { get; internal set; } = "";

    /// <summary>Arrows and WASD, each axis -1, 0 or 1.</summary>
    public static Vector2 Direction => new(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);

    /// <summary>
    /// Two keys for one side count once: Right with D gives 1, and Right with A gives 1 - 1 = 0.
    /// </summary>
    private static int Axis(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1 : 0;
}
