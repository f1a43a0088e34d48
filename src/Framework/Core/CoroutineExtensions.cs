namespace ZMR.Core;

/// <summary>Stops a routine, or calls back after it.</summary>
public static class CoroutineExtensions
{
    public static void Kill(this Routine? routine) => CoroutineHandler.Stop(routine);

    public static Routine OnComplete(this Routine routine, Action callback, bool bindOnScene = true) =>
        CoroutineHandler.Start(routine, callback, bindOnScene);
}
