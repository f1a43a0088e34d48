using ZMR.Localization;

namespace ZMR.Audio.Timelines;

/// <summary>A timeline clip for a sound by name, which can be sped up or slowed to last as long in every language.</summary>
public sealed class AudioPlayName(string clipName) : AudioPlayAsset
{
    private const double ShortestStandard = 0.1;
    private const double LargestStretch = 0.15;

    public bool allow_stretching { get; init; }

    /// <summary>The length in the standard language; recorded when the clip is played in it.</summary>
    public double standard_duration { get; set; }

    public static AudioClip? GetClip(string clipName) => LocalizationManager.GetSound(clipName);

    public override string ToString() => clipName.Length == 0 ? "Audio In Resources" : $"Res: {clipName}";

    protected override AudioClip? RefreshState()
    {
        var clip = clipName.Length == 0 ? null : GetClip(clipName);
        if (clip is not null)
            SetStretching(clip);
        return clip;
    }

    private void SetStretching(AudioClip clip)
    {
        total_duration = CalculateDuration(clip);
        if (!allow_stretching)
            return;
        if (LocalizationManager.GetLanguage() == ZMRSettings.settings.audio_standard_lang || standard_duration < ShortestStandard)
        {
            standard_duration = total_duration / Math.Abs(audio.stream.Pitch());
            return;
        }
        var pitch = Math.Clamp(CalculatePitch(clip, standard_duration), 1 - LargestStretch, 1 + LargestStretch);
        audio.stream.Pitch((float)pitch);
        total_duration /= pitch;
    }
}
