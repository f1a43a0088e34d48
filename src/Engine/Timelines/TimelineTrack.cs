namespace Engine.Timelines;

/// <summary>One row of a timeline.</summary>
public class TimelineTrack
{
    public string Name { get; set; } = "";

    public List<TimelineClip> Clips { get; } = [];

    /// <summary>Runs before each play from the start: hand the track's settings to its clips here.</summary>
    protected internal virtual void OnPrepare(Timeline timeline) { }
}
