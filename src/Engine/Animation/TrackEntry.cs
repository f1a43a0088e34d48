namespace Engine.Animation;

/// <summary>A clip that plays, or waits to play, on a track. A routine can yield it to wait for its end.</summary>
public sealed class TrackEntry : Playback, IWaitable
{
    private readonly SkeletonAnimation _owner;
    private int _completions;
    private bool _replaced;

    internal TrackEntry(SkeletonAnimation owner, int track, Clip? clip, bool loops)
        : base(clip, loops)
    {
        _owner = owner;
        Track = track;
    }

    /// <summary>The clip reached its end; a looping clip does so once a cycle.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Another clip took the track. This one still shows while it fades.</summary>
    public event Action<TrackEntry>? Interrupted;

    /// <summary>The clip no longer shows.</summary>
    public event Action<TrackEntry>? Ended;

    /// <summary>The entry is over, whether it played or was dropped from the queue.</summary>
    public event Action<TrackEntry>? Disposed;

    public event Action<TrackEntry, string>? EventFired;

    public int Track { get; }

    public string Name => Clip?.Name ?? "";

    public float TimeScale { get; set; } = 1;

    public bool IsDone => _completions > 0 || _replaced || _owner.IsDestroyed;

    /// <summary>For a queued entry: the time of the entry before at which it starts, or zero for the end of its cycle.</summary>
    internal float Delay { get; init; }

    internal TrackEntry? Next { get; set; }

    /// <summary>Raises <see cref="Completed"/> when the frame has finished a cycle, and tells whether it has.</summary>
    internal bool CheckCompletion()
    {
        var cycles = Loops && Duration > 0 ? (int)(Time / Duration) : Time >= Duration ? 1 : 0;
        var completed = cycles > _completions;
        _completions = cycles;
        if (completed)
        {
            Completed?.Invoke(this);
            _owner.RaiseCompleted(this);
        }

        return completed;
    }

    internal void Interrupt()
    {
        _replaced = true;
        Interrupted?.Invoke(this);
    }

    internal void DropQueue()
    {
        var entry = Next;
        Next = null;
        for (; entry is not null; entry = entry.Next)
        {
            entry._replaced = true;
            entry.Disposed?.Invoke(entry);
        }
    }

    internal override void OnFadedOut()
    {
        _replaced = true;
        Ended?.Invoke(this);
        Disposed?.Invoke(this);
    }

    private protected override void OnEvent(Clip clip, ClipEvent moment)
    {
        var heard = EventFired != null;
        Log.Guard(static call => call.Listeners?.Invoke(call.Entry, call.Name), (Listeners: EventFired, Entry: this, moment.Name), this);
        _owner.Raise(clip, moment, heard);
    }
}
