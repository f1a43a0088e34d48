namespace Engine.Animation;

/// <summary>One run of a clip (or of no clip, which lets the layers beneath show) on a layer of a mixer.</summary>
public abstract class Playback
{
    private float _time;
    private float _eventsFiredUntil = -1;

    private protected Playback(Clip? clip, bool loops)
    {
        Clip = clip;
        Loops = loops;
    }

    public Clip? Clip { get; private protected set; }

    public bool Loops { get; set; }

    public float Duration => Clip?.Duration ?? 0;

    /// <summary>Seconds played, counting every cycle. Setting it skips the events between.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            _eventsFiredUntil = value > 0 ? value : -1;
        }
    }

    /// <summary>Seconds over which this run takes over from the one before.</summary>
    public float MixDuration { get; set; }

    internal float Age { get; set; }

    internal float Weight => Age >= MixDuration ? 1 : Age / MixDuration;

    /// <summary>A second clip that is blended over the first.</summary>
    internal Clip? Blended { get; private protected set; }

    internal float BlendWeight { get; private protected set; }

    internal float TimeIn(Clip clip) => Loops && clip.Duration > 0 ? _time % clip.Duration : MathF.Min(_time, clip.Duration);

    /// <summary>Plays on, and returns how far the root part travelled.</summary>
    internal Vector2 Advance(float seconds, bool measuresTravel)
    {
        var before = _time;
        _time = MathF.Max(0, _time + seconds);
        if (!measuresTravel || Clip is null)
        {
            return Vector2.Zero;
        }

        var travel = RootAt(Clip, _time) - RootAt(Clip, before);
        return Blended is null ? travel : Vector2.Lerp(travel, RootAt(Blended, _time) - RootAt(Blended, before), BlendWeight);
    }

    /// <summary>Raises the events passed since the last call.</summary>
    internal void FireEvents()
    {
        var (from, to) = (_eventsFiredUntil, _time);
        _eventsFiredUntil = to;
        var clip = BlendWeight >= 0.5f ? Blended : Clip;
        if (clip is null || clip.Events.Count == 0)
        {
            return;
        }

        var lastCycle = CyclesAt(clip, to);
        for (var cycle = CyclesAt(clip, MathF.Max(from, 0)); cycle <= lastCycle; cycle++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var at = cycle * clip.Duration + clip.Events[i].Time;
                if (at > from && at <= to)
                {
                    OnEvent(clip, clip.Events[i]);
                }
            }
        }
    }

    /// <summary>Called once the run no longer shows.</summary>
    internal virtual void OnFadedOut()
    {
    }

    private protected abstract void OnEvent(Clip clip, ClipEvent moment);

    private int CyclesAt(Clip clip, float time) => Loops && clip.Duration > 0 ? (int)(time / clip.Duration) : 0;

    private Vector2 RootAt(Clip clip, float time)
    {
        var cycles = CyclesAt(clip, time);
        return cycles * (Root(clip.Duration) - Root(0)) + Root(MathF.Min(time - cycles * clip.Duration, clip.Duration));

        Vector2 Root(float at) => new(clip.Sample(SkeletonData.Root, Channel.X, at), clip.Sample(SkeletonData.Root, Channel.Y, at));
    }
}
