namespace Engine.Timing;

/// <summary>Something a routine can yield to wait for: a tween, a sound, a load, another routine.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

internal enum RoutinePhase { Update, PhysicsStep, EndOfFrame }

/// <summary>
/// What a routine yields to wait; waits hold no state and can be shared. A routine may also yield null (one frame),
/// an enumerator (run as a part of it), an <see cref="IWaitable"/> or a task.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new(RoutinePhase.EndOfFrame);
    public static readonly Wait PhysicsStep = new(RoutinePhase.PhysicsStep);

    private Wait(RoutinePhase phase, float duration = 0, bool realTime = false) => (Phase, Duration, IsRealTime) = (phase, duration, realTime);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal bool IsRealTime { get; }

    /// <summary>Scaled seconds; 0 lasts a frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Update, seconds, realTime: true);

    /// <summary>Doesn't wait at all if the condition already holds.</summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);

    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    internal static bool IsCondition(IWaitable waitable) => waitable is Condition;

    private sealed class Condition(Func<bool> test, bool awaited) : IWaitable
    {
        public bool IsDone => test() == awaited;
    }
}
