namespace Engine.Rendering.Backend;

/// <summary>
/// Tasks that start in the order in which they come, while the bytes of those on their way stay within a cap; one larger than
/// the cap starts alone, once nothing else is on its way. One that whoever could not wait for it started out of turn counts as
/// on its way all the same. The owner says when a task's bytes are no longer on their way.
/// </summary>
internal sealed class CappedTurns(long mostBytes)
{
    private readonly List<(Task Task, long Bytes)> _waiting = [];

    /// <summary>The bytes of the tasks started and not yet done with.</summary>
    public long OnTheirWay { get; private set; }

    /// <summary>The tasks waiting for their turn.</summary>
    public int WaitingCount => _waiting.Count;

    /// <summary>Whether the next task waits for room: the bytes on their way leave too little under the cap.</summary>
    public bool IsFull => _waiting.Count > 0 && OnTheirWay > 0 && OnTheirWay + _waiting[0].Bytes > mostBytes;

    /// <summary>Queues a task not yet started, behind those queued before it.</summary>
    public void Add(Task task, long bytes) => _waiting.Add((task, bytes));

    /// <summary>Whether a task is still waiting for its turn, as far as the turns have seen.</summary>
    public bool IsWaiting(Task task)
    {
        // Asked in every frame of every turn whose raster is made, so it makes no closure.
        foreach (var (waiting, _) in _waiting)
        {
            if (waiting == task)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes a task that never started out of the queue: it is not wanted any more.</summary>
    public void Withdraw(Task task) => _waiting.RemoveAll(waiting => waiting.Task == task);

    /// <summary>Counts those started out of turn, and starts the next in order while the cap leaves room.</summary>
    public void Start()
    {
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            if (_waiting[i].Task.Status != TaskStatus.Created)
            {
                OnTheirWay += _waiting[i].Bytes;
                _waiting.RemoveAt(i);
            }
        }

        var started = 0;
        while (started < _waiting.Count && (OnTheirWay == 0 || OnTheirWay + _waiting[started].Bytes <= mostBytes))
        {
            StartAt(started++);
        }

        _waiting.RemoveRange(0, started);
    }

    /// <summary>Starts a task now, whatever the cap, and those queued before it: it is wanted at once.</summary>
    public void StartNow(Task task)
    {
        var index = _waiting.FindIndex(waiting => waiting.Task == task);
        for (var i = 0; i <= index; i++)
        {
            StartAt(i);
        }

        _waiting.RemoveRange(0, index + 1);
    }

    /// <summary>A started task's bytes are no longer on their way.</summary>
    public void Done(long bytes) => OnTheirWay -= bytes;

    private void StartAt(int index)
    {
        var (task, bytes) = _waiting[index];
        OnTheirWay += bytes;
        if (task.Status == TaskStatus.Created)
        {
            task.Start(TaskScheduler.Default);
        }
    }
}
