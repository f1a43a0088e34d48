namespace Engine.Timing;

/// <summary>All running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> _running = [];
    private static bool _isResuming;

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
        _isResuming = true;
        try
        {
            for (int i = 0, count = _running.Count; i < count; i++)
                _running[i].Resume(phase);
        }
        finally
        {
            _isResuming = false;
        }
        _running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// Lets go at once of the routines that are over, as the next resumption would: until then those of a scene that has
    /// been unloaded would keep what their steps hold. While routines are resumed, the resumption itself does it.
    /// </summary>
    public static void DropEnded()
    {
        if (!_isResuming)
            _running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => _running.Clear();
}
