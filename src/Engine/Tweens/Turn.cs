namespace Engine.Tweens;

/// <summary>Which way a rotation tween reaches its angles.</summary>
public enum Turn
{
    /// <summary>Never more than half a turn about an axis.</summary>
    Shortest,

    /// <summary>From the present angles (0 to 360) to the very numbers given, so 720 is two turns.</summary>
    Full,
}
