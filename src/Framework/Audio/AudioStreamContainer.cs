/*
 * Runs one audio group: it lends streams to new sounds and passes volume, mute, pitch and stop
 * requests on to them. GetEmpty gives an idle pooled stream or makes a new one, while streams
 * enter and leave the elements list through BindStream and UnbindStream. Volume changes, at once
 * or by a fade, end in the SetVolume without a duration, which updates the streams and then tells
 * the listeners. Sounds played outside the pool are reached through the two counter events, whose
 * handlers can raise the number that Count passes by reference.
 */
namespace ZMR.Audio;

/// <summary>One audio group: its saved volume and mute, and a pool of streams that grows when all are busy.</summary>
public sealed class AudioStreamContainer
{
    public const string settings_volume_pref = "zmrgroupvolume";
    public const string settings_muted_pref = "zmrgroupmuted";

    private const float FadeStepSeconds = 0.2f;
    private const int ReasonableStreamCount = 15;

    private readonly AudioGroupSettings group_settings;
    private readonly List<AudioStream> elements = [];
    private float volume;
    private Routine? fadeVolumeAction;
    private SafeEvent<Action<bool>>? groupMuted;

    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        this.group_settings = group_settings;
        stream_type_name = name;
        Solo = group_settings.isSoloGroup;
        // With nothing saved the group starts at volume 1. For the mute, only a stored 1 counts as
        // muted.
        volume = Prefs.GetFloat(settings_volume_pref + name, 1);
        IsMuted = Prefs.GetInt(settings_muted_pref + name) == 1;
        src_parent = Stage.Persistent.AddNode($"[{name}] AudioSources");
    }

    /// <summary>Lets a player outside the pool add its sounds to a count. The name is null for the whole group.</summary>
    public delegate void CounterCallback(string? snd_name, ref int counter);

    public event CounterCallback? OnSoundPlayingRequest;

    public event CounterCallback? OnStopSound;

    /// <summary>Told the new <see cref="VolumeMultiplierForStreams"/>.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public string stream_type_name { get; }

    public bool IsMusicLike => group_settings.isMusicLike;

    public bool IsMuted { get; private set; }

    /// <summary>A new sound stops the group's others.</summary>
    public bool Solo { get; set; }

    public float Volume
    {
        get => volume;
        set => SetVolume(value);
    }

    public float VolumeMultiplierForStreams => volume * group_settings.volume_multiplier;

    /// <summary>The pitch of the group's sounds follows the time scale.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            elements.ForEach(stream => stream.ApplyPitch());
        }
    }

    internal Node src_parent { get; }

    private string LogPrefix => $"Audio group {stream_type_name}";

    /// <summary>
    /// The field is set before the streams are told, because VolumeMultiplierForStreams is computed
    /// from it. The value is taken as given; the clamp to 0..1 belongs to the timed fade.
    /// </summary>
    public void SetVolume(float volume, bool save_prefs = false)
    {
        if (save_prefs)
            SaveVolume(volume);
        this.volume = volume;
        elements.ForEach(stream => stream.OnGroupVolume(VolumeMultiplierForStreams));
        Utils.Guard(LogPrefix, () => OnGroupVolumeChanged?.Invoke(VolumeMultiplierForStreams));
    }

    /// <summary>Fades over seconds of real time.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs = false)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }
        // The goal is stored once here, so the steps of the fade need not write prefs.
        if (save_prefs)
            SaveVolume(volume);
        // Two fades running together would pull the volume towards different targets.
        CoroutineHandler.Stop(fadeVolumeAction);
        fadeVolumeAction = CoroutineHandler.Start(FadeTo(Scalar.Clamp01(volume), duration));
    }

    public void Mute(bool param, bool save_prefs = false)
    {
        IsMuted = param;
        if (save_prefs)
        {
            Prefs.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }
        // Each stream is handed its own flag again, not param, so a sound muted by itself keeps
        // that flag when the group is unmuted.
        elements.ForEach(stream => stream.SetMute(stream.mute_self));
        groupMuted.Invoke(param);
    }

    /// <summary>
    /// Returns the matching pool streams plus whatever the OnStopSound handlers add: two matches
    /// and a handler that adds 1 give 3. A null or empty name stops nothing.
    /// </summary>
    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;
        ZMRDebug.Audio.Log($"StopSound {snd_name} with fade {fade_duration}");
        var matching = elements.FindAll(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence: true));
        matching.ForEach(stream => stream.Stop(fade_duration));
        return Count(OnStopSound, snd_name, matching.Count);
    }

    public void StopSounds(float fade_duration = 0)
    {
        // Walks a copy, because List.ForEach throws if a stream is unbound from the list while it
        // runs.
        var streams = elements.ToList();
        streams.ForEach(stream => stream.Stop(fade_duration));
        Count(OnStopSound, null, streams.Count);
    }

    public void Release() => StopSounds();

    /// <summary>
    /// Handlers outside the pool are asked only when no pool stream matches, and one that raises
    /// the counter above 0 is enough.
    /// </summary>
    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        !string.IsNullOrEmpty(snd_name)
        && (elements.Exists(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence))
            || Count(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() =>
        elements.Exists(static stream => stream.playing) || Count(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        elements.Find(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence: true)) is { } found
            ? new PlayingSound(found) : null;

    /// <summary>
    /// The list of streams is copied at the call, but whether each one plays is tested only as the
    /// result is enumerated.
    /// </summary>
    public IEnumerable<PlayingSound> GetAllPlaying() =>
        elements.ToList().Where(stream => stream.playing).Select(stream => new PlayingSound(stream));

    /// <summary>
    /// An idle stream is not reserved: until the caller makes it play, a second call can return the
    /// same one. A new stream is not added to elements here; that is the work of BindStream.
    /// </summary>
    internal AudioStream GetEmpty()
    {
        if (elements.Find(stream => !stream.playing && stream.IsPooled) is { } idle)
            return idle;
        ZMRDebug.Audio.Log($"Creating new stream on group {stream_type_name}");
        // Only a report, never a limit: with 15 streams bound it stays quiet, with 16 it speaks,
        // and the new stream is made either way.
        if (DeviceInfo.IsEditor && elements.Count > ReasonableStreamCount)
            ReportCrowding();
        return new AudioStream(src_parent.Add(new AudioSource()), this);
    }

    internal void BindStream(AudioStream stream) => elements.Add(stream);

    internal void UnbindStream(AudioStream stream) => elements.Remove(stream);

    /// <summary>The solo rule. A sound whose end somebody waits for is spared, or that end would never come.</summary>
    internal void OnPrepareNewSound()
    {
        if (!Solo)
            return;
        // Starts from all bound streams and drops one for each that is spared, so five streams
        // with two awaited pass 3 to the outside handlers.
        var count = elements.Count;
        foreach (var stream in elements.ToList())
        {
            if (stream.OnComplete is null)
            {
                stream.Stop(0);
                continue;
            }
            count--;
            ZMRDebug.Audio.Error(
                $"[{stream_type_name}] Sound {stream.GetClipName()} cannot be stopped due to SOLO playback, as it has listeners for OnComplete.");
        }
        Count(OnStopSound, null, count);
    }

    /// <summary>
    /// The step size is fixed at the start: from 1 to 0 in 2 seconds it is 1 * 0.2 / 2 = 0.1, so
    /// ten steps. The first comes before any wait, and a duration of 0.2 or less reaches the target
    /// in that one step. The caller rules out a duration of zero.
    /// </summary>
    private IEnumerator FadeTo(float target, float duration)
    {
        var step = Math.Abs(volume - target) * FadeStepSeconds / duration;
        // The exact comparison can end the loop because the last step assigns target itself, not a
        // sum that comes near it.
        while (volume != target)
        {
            // The margin keeps rounding from leaving a last sliver of a step.
            SetVolume(Math.Abs(target - volume) <= step * 1.001f ? target : Scalar.MoveTowards(volume, target, step));
            yield return Wait.RealSeconds(FadeStepSeconds);
        }
    }

    private void SaveVolume(float value)
    {
        Prefs.SetFloat(settings_volume_pref + stream_type_name, value);
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// A handler that throws ends the round, but what was added before it is kept: from 2, one
    /// handler adding 1 and the next throwing still gives 3.
    /// </summary>
    private int Count(CounterCallback? outsiders, string? snd_name, int counter)
    {
        try
        {
            outsiders?.Invoke(snd_name, ref counter);
        }
        catch (Exception error)
        {
            Utils.LogException(error, LogPrefix);
        }
        return counter;
    }

    private void ReportCrowding()
    {
        // Indexed before filtering, so the printed numbers are positions in elements and may have
        // gaps.
        var active = elements.Index().Where(e => e.Item.playing && e.Item.IsPooled)
            .Select(e => $"{e.Index}. {e.Item.GetClipName()}\n");
        ZMRDebug.Audio.Error($"Too many [{elements.Count}] sound streams are created for {stream_type_name} group.\n"
            + $"It is recommended to take measures to reduce their number.\nList active streams now:\n{string.Concat(active)}");
    }
}
