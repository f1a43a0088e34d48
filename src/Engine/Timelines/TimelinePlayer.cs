/*
 * Steps a timeline's clips by the clock and tells their behaviours when they begin, run and end.
 * Play prepares the clips once and remembers where the last one ends; OnUpdate then advances Time,
 * and Evaluate compares it with the clips, using _on to send OnPlay and OnPause once per entry and
 * exit. Stop discards the preparation, so the next Play builds new behaviours and starts from
 * zero.
 */
namespace Engine.Timelines;

/// <summary>Plays a timeline once through.</summary>
public sealed class TimelinePlayer : Component
{
    private readonly List<(TimelineClip Clip, ITimelineBehaviour Behaviour)> _clips = [];
    private readonly HashSet<ITimelineBehaviour> _on = [];
    /// <summary>
    /// Null until prepared. A pause keeps it, so Play resumes without preparing again.
    /// </summary>
    private double? _end;

    [Authored] public Timeline Timeline { get; set; }

    [Authored] public bool UsesRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    public double Time { get; private set; }

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Play()
    {
        _end ??= Prepare();
        IsPlaying = true;
        Evaluate();
    }

    public void Pause()
    {
        IsPlaying = false;
        Evaluate();
    }

    public void Stop()
    {
        // Must come before the clearing: Evaluate reaches the active behaviours through _clips to
        // send OnPause.
        Pause();
        _clips.Clear();
        (_end, Time) = (null, 0);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Time += UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (Time < _end)
            Evaluate();
        else
            Stop();
    }

    protected override void OnDisable() => Stop();

    private double Prepare()
    {
        Timeline.Tracks.ForEach(track => track.OnPrepare(Timeline));
        foreach (var clip in Timeline.Clips)
        {
            if (clip.Asset?.CreateBehaviour(this) is { } behaviour)
                _clips.Add((clip, behaviour));
        }
        // Clips without a behaviour still count. An empty timeline gives 0 and stops at its first
        // update.
        return Timeline.Clips.Select(clip => clip.End).DefaultIfEmpty().Max();
    }

    private void Evaluate()
    {
        foreach (var (clip, behaviour) in _clips)
        {
            if (IsPlaying && clip.Start <= Time && Time < clip.End)
            {
                if (_on.Add(behaviour))
                    behaviour.OnPlay();
                behaviour.OnFrame(clip.WeightAt(Time));
            }
            else if (_on.Remove(behaviour))
            {
                behaviour.OnPause();
            }
        }
    }
}
