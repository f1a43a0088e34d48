/*
 * Supplies the base class with one fixed sound, whose sample count sets the duration, or 0 without
 * a sound.
 */
namespace ZMR.Audio.Timelines;

/// <summary>A timeline clip for a given sound.</summary>
public sealed class AudioPlayClip(AudioClip? clip) : AudioPlayAsset
{
    public override string ToString() => clip is null ? "Audio Clip" : $"Clip: {clip.Name}";

    protected override AudioClip? RefreshState()
    {
        total_duration = clip is null ? 0 : CalculateDuration(clip);
        return clip;
    }
}
