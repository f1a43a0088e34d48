namespace Engine.Animation;

/// <summary>Plays a skeleton's clips by name on numbered tracks. A higher track overrides only what its clip keys.</summary>
public sealed class SkeletonAnimation : ClipPlayer
{
    /// <summary>A clip on any track reached its end; a looping one does so once a cycle.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Plays on track 0 from the start, unless something else was asked for. It loops if it is a cycle.</summary>
    [Authored] public string? FirstClip { get; set; }

    public Skeleton Skeleton => Puppet as Skeleton ?? throw new InvalidOperationException($"{Node} shows no skeleton.");

    public TrackEntry? Current(int track = 0) => (TrackEntry?)Mixer.Current(track);

    public float DurationOf(string clip) => Skeleton.Data.RequireClip(clip)?.Duration ?? 0;

    /// <summary>Plays a clip now, in place of what plays and waits on the track.</summary>
    public TrackEntry Play(string clip, bool loop = false, int track = 0) => Replace(Entry(clip, loop, track, 0));

    /// <summary>
    /// Plays a clip after the track's last one: at the end of its cycle, or when it has played for <paramref name="delay"/>.
    /// </summary>
    public TrackEntry Queue(string clip, bool loop = false, int track = 0, float delay = 0) => Append(Entry(clip, loop, track, delay));

    /// <summary>Fades the track out.</summary>
    public TrackEntry PlayEmpty(int track = 0, float mix = 0) =>
        Replace(new TrackEntry(this, track, null, false) { MixDuration = mix });

    public TrackEntry QueueEmpty(int track = 0, float mix = 0, float delay = 0) =>
        Append(new TrackEntry(this, track, null, false) { MixDuration = mix, Delay = delay });

    /// <summary>Empties every track at once.</summary>
    public void Clear()
    {
        for (var track = 0; track < Mixer.LayerCount; track++)
            PlayEmpty(track);
    }

    internal void RaiseCompleted(TrackEntry entry) => Log.Guard(Completed, entry, this);

    protected override void OnStart()
    {
        if (FirstClip is not null && Current() is null)
            Play(FirstClip, Skeleton.Data.FindClip(FirstClip)?.Loops ?? false);
        Advance(0);
    }

    private protected override float Pace(Playback run, float seconds) => seconds * ((TrackEntry)run).TimeScale;

    private protected override void Finish(Playback run)
    {
        var entry = (TrackEntry)run;
        var isOver = entry.CheckCompletion() || (!entry.Loops && entry.Time >= entry.Duration);
        if (entry.Next is { } next && (next.Delay > 0 ? entry.Time >= next.Delay : isOver))
        {
            entry.Next = null;
            Replace(next);
        }
    }

    private TrackEntry Entry(string clip, bool loop, int track, float delay) =>
        new(this, track, Skeleton.Data.RequireClip(clip), loop)
        {
            MixDuration = Current(track) is null ? 0 : Skeleton.Data.DefaultMix,
            Delay = delay,
        };

    private TrackEntry Replace(TrackEntry entry)
    {
        var replaced = Current(entry.Track);
        Mixer.Layer(entry.Track).Add(entry);
        replaced?.DropQueue();
        replaced?.Interrupt();
        return entry;
    }

    private TrackEntry Append(TrackEntry entry)
    {
        if (Current(entry.Track) is not { } last)
            return Replace(entry);
        while (last.Next is not null)
            last = last.Next;
        return last.Next = entry;
    }
}
