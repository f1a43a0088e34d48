using System.Runtime.InteropServices;

namespace Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in this frame, in screen pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, Vector2 StartPosition)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The fingers on the screen, oldest first. The left mouse button is finger 0.</summary>
public static class Touches
{
    // Room for every finger of two hands from the start, so that the first press does not compile the list's growth.
    private static readonly List<Touch> _touches = new(10);

    /// <summary>While false, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static int Count => _touches.Count;

    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(_touches);

    public static Touch Get(int index) => _touches[index];

    internal static void BeginFrame()
    {
        _touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    internal static TouchPhase? PhaseOf(int finger) => IndexOf(finger) is >= 0 and var index ? _touches[index].Phase : null;

    internal static bool Begin(int finger, Vector2 position)
    {
        if (IndexOf(finger) >= 0 || (!MultiTouchEnabled && Count > 0))
            return false;
        _touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero, position));
        return true;
    }

    internal static void Move(int finger, Vector2 position)
    {
        if (IndexOf(finger) is >= 0 and var index && _touches[index] is var touch && touch.Position != position)
            _touches[index] = touch with { Phase = TouchPhase.Moved, Position = position, Delta = touch.Delta + position - touch.Position };
    }

    internal static void End(int finger, TouchPhase phase)
    {
        if (IndexOf(finger) is >= 0 and var index)
            _touches[index] = _touches[index] with { Phase = phase };
    }

    /// <summary>Calls the list's code over touches once, on a list of its own.</summary>
    internal static void CompileAhead()
    {
        List<Touch> touches = [];
        touches.Add(default);
        touches[0] = touches[0] with { Phase = TouchPhase.Ended };
        touches.RemoveAll(static touch => touch.IsOver);
    }

    internal static void Reset()
    {
        _touches.Clear();
        MultiTouchEnabled = true;
    }

    private static int IndexOf(int finger)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == finger)
                return i;
        }
        return -1;
    }
}
