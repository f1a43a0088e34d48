namespace Engine.Timing;

/// <summary>Calls that wait for their time and are dropped with their owner.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> _pending = [];
    private static bool _isRunning;

    public static void Add(SceneObject owner, Action action, float seconds, bool realTime, bool cancellable) =>
        _pending.Add(new Call(owner, action, new Deadline(seconds, realTime), cancellable));

    public static void Cancel(SceneObject owner, Action? action)
    {
        foreach (var call in _pending)
            call.IsOver |= call.IsCancellable && call.Owner == owner && (action is null || call.Action == action);
    }

    public static void Run()
    {
        _isRunning = true;
        try
        {
            for (var i = 0; i < _pending.Count; i++)
            {
                var call = _pending[i];
                if (call.IsOver || call.Owner.IsDestroyed || !call.Deadline.HasPassed)
                    continue;
                call.IsOver = true;
                Log.Guard(call.Action, call.Owner);
            }
        }
        finally
        {
            _isRunning = false;
        }
        DropEnded();
    }

    /// <summary>
    /// Lets go at once of the calls that are over or whose owners are gone, as the next run would: until then those of a
    /// scene that has been unloaded would keep what their actions hold. While calls run, the run itself does it.
    /// </summary>
    public static void DropEnded()
    {
        if (!_isRunning)
            _pending.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    public static void Reset() => _pending.Clear();

    private sealed record Call(SceneObject Owner, Action Action, Deadline Deadline, bool IsCancellable)
    {
        public bool IsOver { get; set; }
    }
}
