namespace Engine.Device;

/// <summary>The game's screen in pixels, origin at the lower left. The host fits it into the window.</summary>
public static class Screen
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;

    private static Rect? _safeArea;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The whole screen, unless set.</summary>
    public static Rect SafeArea { get => _safeArea ?? new Rect(0, 0, Width, Height); set => _safeArea = value; }

    /// <summary>For the host. The aspect must stay the same within a scene.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Reset() => (Width, Height, _safeArea) = (DefaultWidth, DefaultHeight, null);
}
