namespace Engine.Timelines;

/// <summary>Tracks of timed clips, played by a <see cref="TimelinePlayer"/>.</summary>
public sealed class Timeline : ConfigAsset
{
    public List<TimelineTrack> Tracks { get; } = [];

    public IEnumerable<TimelineClip> Clips => Tracks.SelectMany(track => track.Clips);
}
