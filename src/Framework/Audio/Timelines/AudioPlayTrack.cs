/*
 * Copies the track's group, duplicate rule and mixer group, with each clip's start offset and
 * speed, into the sound request that the clip's asset holds, whenever the timeline prepares the
 * track or RefreshTrack is called.
 */
using Engine.Timelines;

namespace ZMR.Audio.Timelines;

/// <summary>A timeline track whose clips play in one audio group.</summary>
public sealed class AudioPlayTrack : TimelineTrack
{
    public int group { get; init; } = AudioGroupSettings.FX;

    public bool allowDuplicate { get; init; } = true;

    public string? mixerGroup { get; init; }

    public void ResetName() => Name = $"Play {AudioGroupSettings.GetDefaultNameGroup(group)}";

    public void RefreshTrack(Timeline timeline) =>
        Utils.Guard("Audio Track", () => Clips.ForEach(clip => RefreshClip(clip, timeline)));

    protected override void OnPrepare(Timeline timeline) => RefreshTrack(timeline);

    private void RefreshClip(TimelineClip clip, Timeline timeline)
    {
        if (clip.Asset is AudioPlayAsset asset)
        {
            // The clip's speed becomes the pitch, so a clip at speed 2 asks for pitch 2.
            asset.audio.stream.Group(group).AllowDuplicate(allowDuplicate).MixerGroup(mixerGroup)
                .StartTime((float)clip.ClipIn).Pitch((float)clip.Speed);
            clip.DisplayName = $"{asset}";
        }
        else if (clip.Asset is { } other)
        {
            // Only a foreign asset is reported; a clip with no asset is passed over.
            Log.Error($"ZMR Audio Track found not supported Clip of {other.GetType().FullName} with name {other.Name} in Timeline: {timeline.Name}");
        }
    }
}
