namespace ZMR.Core;

/// <summary>Runs routines for code that is no component: for the whole process, or for as long as the active scene lives.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static ForThisScene? coroutinesOnScene;

    public static Routine Start(IEnumerator routine, bool bindOnScene = false)
    {
        Component host = bindOnScene ? SceneHost() : CheckAgent();
        return host.StartRoutine(routine);
    }

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, bindOnScene: true);

    /// <summary>Waits for anything that a routine can yield, then calls back.</summary>
    public static Routine Start(object? instruction, Action? callback, bool bindOnScene = true, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static IEnumerator InstructionCallback(object? instruction, Action? callback, bool repeating)
    {
        while (true)
        {
            yield return instruction;
            Utils.Guard("CoroutineHandler", callback);
            if (!repeating)
            {
                yield break;
            }

            Rearm(instruction);
        }
    }

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void Stop(IEnumerator? routine)
    {
        Instance?.StopRoutine(routine);
        coroutinesOnScene.OrNull()?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => coroutinesOnScene.OrNull()?.StopAllRoutines();

    private static ForThisScene SceneHost() =>
        coroutinesOnScene.IsAlive() ? coroutinesOnScene : coroutinesOnScene = Node.Create("CoroutineOnScene").Add(new ForThisScene());

    private static void Rearm(object? instruction)
    {
        try
        {
            (instruction as IEnumerator)?.Reset();
        }
        catch (NotSupportedException)
        {
            // An iterator cannot start over: from now on it ends at once.
        }
    }

    private sealed class ForThisScene : Component;
}
