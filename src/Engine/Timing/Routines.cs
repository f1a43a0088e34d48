namespace Engine.Timing;

/// <summary>All running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> _running = [];

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Node.IsActiveInHierarchy || host.IsDestroyed)
        {
            Log.Warning($"{host} is inactive, so its routine was not started.");
            routine.Stop();
            return routine;
        }
        _running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void Stop(Component host, IEnumerator? steps)
    {
        foreach (var routine in _running)
        {
            if (routine.Host == host && routine.Steps == steps)
                routine.Stop();
        }
    }

    public static void StopAll(Component host)
    {
        foreach (var routine in _running)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].Resume(phase);
        _running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => _running.Clear();
}
