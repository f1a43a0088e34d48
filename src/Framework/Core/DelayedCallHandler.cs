namespace ZMR.Core;

/// <summary>Calls back once or repeatedly after a delay. A call dies with the active scene unless it is undestroyable.</summary>
public static class DelayedCallHandler
{
    /// <summary>A delay shorter than a frame becomes a next-frame call, which has no handle and cannot be stopped.</summary>
    public static Routine? Invoke(Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time < Clock.DeltaTime)
        {
            NextFrameCall.Add(callback);
            return null;
        }

        return Start(callback, time, realtime, undestroyable, repeating: false);
    }

    public static Routine InvokeRepeating(Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return repeat_rate > 0
            ? Start(callback, repeat_rate, realtime, undestroyable, repeating: true)
            : throw new ArgumentException("cannot be zero", nameof(repeat_rate));
    }

    /// <summary>One call after <paramref name="t"/> seconds of real time.</summary>
    public static Routine DelayedCall(Action? callback, float t, bool undestroyable = true) =>
        Start(callback, t, realtime: true, undestroyable, repeating: false);

    /// <summary>One call after <paramref name="t"/> seconds of game time.</summary>
    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = true) =>
        Start(callback, t, realtime: false, undestroyable, repeating: false);

    public static void StopDelayedCall(Routine? routine) => CoroutineHandler.Stop(routine);

    private static Routine Start(Action? callback, float seconds, bool realtime, bool undestroyable, bool repeating) =>
        CoroutineHandler.Start(realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), callback, !undestroyable, repeating);
}
