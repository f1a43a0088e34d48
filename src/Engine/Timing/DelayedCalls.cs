namespace Engine.Timing;

/// <summary>Calls that wait for their time and are dropped with their owner.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> _pending = [];

    public static void Add(SceneObject owner, Action action, float seconds, bool realTime, bool cancellable) =>
        _pending.Add(new Call(owner, action, new Deadline(seconds, realTime), cancellable));

    public static void Cancel(SceneObject owner, Action? action)
    {
        foreach (var call in _pending)
            call.IsOver |= call.IsCancellable && call.Owner == owner && (action is null || call.Action == action);
    }

    public static void Run()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var call = _pending[i];
            if (call.IsOver || call.Owner.IsDestroyed || !call.Deadline.HasPassed)
                continue;
            call.IsOver = true;
            Log.Guard(call.Action, call.Owner);
        }
        _pending.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    public static void Reset() => _pending.Clear();

    private sealed record Call(SceneObject Owner, Action Action, Deadline Deadline, bool IsCancellable)
    {
        public bool IsOver { get; set; }
    }
}
