namespace ZideridVelora.Common.Interfaces;

/// <summary>A component that runs routines for others, with no way to stop them.</summary>
internal interface ICoroutineRunner
{
    void RunCoroutine(IEnumerator routine);
}

internal static class CoroutineRunnerExtensions
{
    /// <summary>Calls after scaled seconds.</summary>
    public static void DelayedCall(this ICoroutineRunner runner, float delay, Action call) =>
        runner.RunCoroutine(Utilities.CoroutineExtensions.IeCallAfter(Wait.Seconds(delay), call));
}
