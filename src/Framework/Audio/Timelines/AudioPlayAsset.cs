using Engine.Timelines;

namespace ZMR.Audio.Timelines;

/// <summary>A timeline clip that plays through the audio service, and so obeys its groups, volumes and pause.</summary>
public abstract class AudioPlayAsset : TimelineAsset
{
    public AudioPlayBehaviour audio { get; } = new();

    public override double Duration => HasSound ? total_duration : base.Duration;

    public override ClipAbilities Abilities =>
        ClipAbilities.ClipIn | ClipAbilities.Speed | ClipAbilities.Blending | (audio.stream.Loop() ? ClipAbilities.Looping : 0);

    protected double total_duration { get; set; }

    private bool HasSound => audio.stream.audio_clips.Length > 0;

    public static double CalculateDuration(AudioClip clip) => (double)clip.SampleCount / clip.SampleRate;

    public static double CalculatePitch(AudioClip clip, double required_duration) => CalculateDuration(clip) / required_duration;

    public override ITimelineBehaviour? CreateBehaviour(TimelinePlayer player)
    {
        audio.stream.audio_clips = RefreshState() is { } clip ? [clip] : [];
        audio.stream.IgnorePause(player.UsesRealTime);
        return HasSound ? audio : null;
    }

    /// <summary>Finds the sound, if there is one, and sets <see cref="total_duration"/> by it.</summary>
    protected abstract AudioClip? RefreshState();
}
