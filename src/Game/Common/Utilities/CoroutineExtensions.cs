namespace ZideridVelora.Common.Utilities;

/// <summary>Routines that many components need. Each runs on its host, so it ends when the host is deactivated.</summary>
internal static class CoroutineExtensions
{
    /// <summary>Calls after scaled seconds, so never during a pause.</summary>
    public static Routine DelayedCall(this Component host, float time, Action? action) =>
        host.StartRoutine(IeCallAfter(Wait.Seconds(time), action));

    /// <summary>Reports eased progress at the end of each frame, and exactly 1 last.</summary>
    public static Routine LerpUpdate(
        this Component host, float duration, Action<float>? onUpdate, Func<float, float> ease, Action? onComplete = null) =>
        host.StartRoutine(IeLerp(Wait.EndOfFrame, duration, onUpdate, ease, onComplete));

    public static Routine LerpFixedUpdate(this Component host, float duration, Action<float>? onUpdate, Func<float, float> ease) =>
        host.StartRoutine(IeLerp(Wait.PhysicsStep, duration, onUpdate, ease, null));

    /// <summary>The first call comes after the delay and one interval.</summary>
    public static Routine RepeatingCall(this Component host, float delay, float interval, Action call) =>
        host.StartRoutine(IeRepeat(delay, Wait.Seconds(interval), call));

    public static Routine WaitForEndOfFrames(this Component host, int numberOfFrames) =>
        host.StartRoutine(Enumerable.Repeat(Wait.EndOfFrame, Math.Max(numberOfFrames, 0)).GetEnumerator());

    public static void StopCoroutineIfNotNull(this Component host, Routine? routine) => host.StopRoutine(routine);

    public static IEnumerator WaitAll(this IEnumerable<Routine> routines) => routines.GetEnumerator();

    public static IEnumerator IeCallAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private static IEnumerator IeLerp(Wait step, float duration, Action<float>? onUpdate, Func<float, float> ease, Action? onComplete)
    {
        for (var progress = 0f; progress < 1;)
        {
            onUpdate?.Invoke(ease(progress));
            progress += (step == Wait.PhysicsStep ? Clock.PhysicsStep : Clock.DeltaTime) / duration;
            yield return step;
        }
        onUpdate?.Invoke(ease(1));
        onComplete?.Invoke();
    }

    private static IEnumerator IeRepeat(float delay, Wait interval, Action call)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            yield return interval;
            call();
        }
    }
}
