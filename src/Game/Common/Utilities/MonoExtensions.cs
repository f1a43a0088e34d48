using System.Diagnostics.CodeAnalysis;
using Waits = Engine.Timing.Wait;

namespace ZideridVelora.Common.Utilities;

/// <summary>Waits, routine handles and plain null tests for components.</summary>
internal static class MonoExtensions
{
    private static readonly Dictionary<float, Waits> WaitForSecondsDictionary = [];

    /// <summary>Calls after real seconds, so also during a pause; dropped if the owner is deactivated first.</summary>
    public static Routine Wait(this Component owner, float delay, Action? action) =>
        owner.StartRoutine(CoroutineExtensions.IeCallAfter(Waits.RealSeconds(delay), action));

    /// <summary>One shared wait for each scaled duration, for loops that must not allocate.</summary>
    public static Waits GetWait(float time) =>
        WaitForSecondsDictionary.TryGetValue(time, out var wait) ? wait : WaitForSecondsDictionary[time] = Waits.Seconds(time);

    public static Waits GetWaitForEndOfFrame() => Waits.EndOfFrame;

    public static Waits GetWaitForFixedUpdate() => Waits.PhysicsStep;

    public static CoroutineHandle RunCoroutine(this Component owner, IEnumerator routine) => new(owner, routine);

    public static void TryToStopCoroutine(this Component owner, Routine? routine) => owner.StopRoutine(routine);

    /// <summary>Tests the reference only: a destroyed object is not null.</summary>
    public static bool IsNull([NotNullWhen(false)] this SceneObject? target) => target is null;

    public static bool IsNotNull([NotNullWhen(true)] this SceneObject? target) => target is not null;
}
