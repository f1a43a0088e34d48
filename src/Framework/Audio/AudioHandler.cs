namespace ZMR.Audio;

/// <summary>A request for a sound: chain its settings, then <see cref="Start"/> it.</summary>
public sealed class AudioHandler
{
    private const float RefusedStopDelay = 1;

    private bool loop;
    private float volume = 1;
    private float pitch = 1;
    private int stream_group_id = AudioGroupSettings.FX;
    private bool duplicates_allowed = true;
    private PlayingSound playingSound = PlayingSound.Empty;

    /// <summary>The request that <see cref="StartUnheld"/> fills in each time; taken while it starts, so that a start within gets its own.</summary>
    private static AudioHandler? spare;
    private UnstartedWarning? start_call_stack;

    public AudioHandler()
        : this([])
    {
    }

    public AudioHandler(AudioClip?[] clips)
    {
        audio_clips = clips;
        if (clips.Length > 0 && DeviceInfo.IsEditor)
            start_call_stack = new UnstartedWarning(Environment.StackTrace);
    }

    public AudioClip?[] audio_clips { get; internal set; }

    /// <summary>The request has started and its sound still plays.</summary>
    public bool IsStarted => playingSound.IsPlaying;

    internal bool ignore_pause { get; private set; }
    internal bool managed_call_stop { get; private set; } = true;
    internal int repeats { get; private set; }
    internal float start_time { get; private set; }
    internal float[] intervals { get; private set; } = [];
    internal string? mixer_group { get; private set; }
    internal Action? complete_action { get; private set; }
    internal Action? stop_action { get; private set; }

    /// <summary>The seconds left, after starting the request if it has not started.</summary>
    public static explicit operator float(AudioHandler request) =>
        request.IsStarted ? request.playingSound.TimeLeft : request.Start().Length;

    public AudioHandler Group(int index) => BeforeStart("Group", index, static (request, index) => request.stream_group_id = index);

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>When not allowed, the request joins a copy of its clip that already plays in the group.</summary>
    public AudioHandler AllowDuplicate(bool duplicates_allowed) =>
        BeforeStart("AllowDuplicate", duplicates_allowed, static (request, allowed) => request.duplicates_allowed = allowed);

    public AudioHandler IgnorePause(bool ignore_pause) =>
        BeforeStart("Ignore Pause", ignore_pause, static (request, ignore) => request.ignore_pause = ignore);

    /// <summary>The pause before each clip; one more is a pause after the last.</summary>
    public AudioHandler Intervals(params float[]? intervals) =>
        BeforeStart("Intervals", intervals, static (request, intervals) => request.intervals = intervals ?? []);

    public AudioHandler AddIntervals(params float[]? more) => more is null or []
        ? this
        : Intervals(intervals is [] ? more : [.. intervals.Select((pause, i) => pause + more.ElementAtOrDefault(i))]);

    public AudioHandler StartTime(float start_time) =>
        BeforeStart("StartTime", start_time, static (request, time) => request.start_time = time);

    // The settings take their value as an argument, so that the static lambdas capture nothing and a request makes no closure.

    /// <summary>A negative volume means 1.</summary>
    public AudioHandler Volume(float volume) =>
        Follow(volume, static (request, volume) => request.volume = volume < 0 ? 1 : volume, static (sound, volume) => sound.Volume(volume));

    public AudioHandler Loop(bool loop) => Loops(loop ? -1 : 0);

    /// <summary>How many times to play; negative for no end.</summary>
    public AudioHandler Loops(int repetitions) => Follow(
        repetitions, static (request, count) => (request.loop, request.repeats) = (count < 0, count), static (sound, count) => sound.Loops(count));

    public AudioHandler Pitch(float pitch) =>
        Follow(pitch, static (request, pitch) => request.pitch = pitch, static (sound, pitch) => sound.Pitch(pitch));

    public AudioHandler MixerGroup(string? mixer_group) => Follow(
        mixer_group, static (request, group) => request.mixer_group = group, static (sound, group) => sound.MixerGroup(group));

    public AudioHandler OnComplete(Action? callback) => Follow(
        callback, static (request, callback) => request.complete_action += callback, static (sound, callback) => sound.OnComplete(callback));

    public AudioHandler OnStop(Action? callback) => Follow(
        callback, static (request, callback) => request.stop_action += callback, static (sound, callback) => sound.OnStop(callback));

    public AudioHandler SetVolume(float volume = 1) => Volume(volume);

    public AudioHandler SetLoop(bool loop = false) => Loop(loop);

    public AudioHandler SetPitch(float pitch = 1) => Pitch(pitch);

    public AudioHandler SetIgnorePause(bool ignore_pause = false) => IgnorePause(ignore_pause);

    public AudioHandler SetIntervals(params float[]? intervals) => Intervals(intervals);

    public AudioHandler SetMixerGroup(string? mixer_group) => MixerGroup(mixer_group);

    public bool Loop() => loop;

    public float Pitch() => pitch;

    public float Volume() => volume;

    /// <summary>Starts on the given source, or else on one of the group's.</summary>
    public PlayingSound Start(AudioSource? source = null)
    {
        DisableWarning();
        return playingSound = Begin(source, giveHandle: true);
    }

    /// <summary>
    /// Starts one clip on one of the group's sources, for a caller that wants no handle of it. Once the clip is loaded and
    /// the group has a free source, this makes no garbage: the request is kept for the next one.
    /// </summary>
    internal static void StartUnheld(AudioClip clip, int group, float volume)
    {
        var request = spare ?? new AudioHandler([null]);
        spare = null;
        request.DisableWarning();
        request.audio_clips[0] = clip;
        (request.stream_group_id, request.volume) = (group, volume < 0 ? 1 : volume);
        request.Begin(source: null, giveHandle: false);
        request.audio_clips[0] = null;
        spare = request;
    }

    public PlayingSound Play(AudioSource? source = null) => Start(source);

    /// <summary>The sound, started first if it does not play.</summary>
    public PlayingSound Playing() => IsStarted ? playingSound : Start();

    public PlayingSound Wait() => Playing();

    /// <summary>Speaks as a voice, switching an animation on now and off at the end. Null when the group is muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? setTalking)
    {
        if (!IsStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id).IsMuted)
            return null;
        if (setTalking is not null)
        {
            setTalking(true);
            OnComplete(() => setTalking(false));
        }
        return Playing();
    }

    public void DisableWarning()
    {
        start_call_stack?.Dispose();
        start_call_stack = null;
    }

    /// <summary>A single clip then counts as playing until it is stopped.</summary>
    public void DisableManagedStopCall() => managed_call_stop = false;

    /// <summary>Estimates one pass through the clips, without the pause after the last.</summary>
    public float CalculateFullLength() => AudioStream.NominalLength
        + intervals.Take(audio_clips.Length).Sum()
        + audio_clips.OfType<AudioClip>().Sum(clip => Clock.DeltaTime + clip.Length / Math.Abs(pitch));

    private PlayingSound Begin(AudioSource? source, bool giveHandle)
    {
        if (audio_clips is [])
            return PlayingSound.Empty.OnComplete(complete_action).OnStop(stop_action);
        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action is not null)
                DelayedCallHandler.Invoke(stop_action, RefusedStopDelay);
            return PlayingSound.Empty;
        }
        if (AudioControllerBase.GetGroups().ElementAtOrDefault(stream_group_id) is not { } group)
            return PlayingSound.Empty;
        if (!duplicates_allowed && group.GetPlaying(audio_clips[0]?.Name) is { } twin)
            return Join(twin);

        group.OnPrepareNewSound();
        var stream = source.IsAlive() ? new AudioStream(source, group) : group.GetEmpty();
        var firstOnly = audio_clips.Length == 1 && repeats <= 1 && intervals is [];
        var sound = PlayingSound.Empty;
        if (giveHandle)
            sound = stream.Play(this, firstOnly);
        else
            stream.Begin(this, firstOnly, unheld: true);
        complete_action = null;
        return sound;
    }

    private PlayingSound Join(PlayingSound twin)
    {
        if (complete_action is not null)
            twin.OnComplete(complete_action);
        twin.OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return twin.IsSequence ? twin.Loops(repeats) : twin.Loop(loop);
    }

    private AudioHandler BeforeStart<T>(string label, T value, Action<AudioHandler, T> store)
    {
        if (IsStarted)
            ZMRDebug.Audio.Error($"Can't be changed {label} after start");
        else
            store(this, value);
        return this;
    }

    private AudioHandler Follow<T>(T value, Action<AudioHandler, T> store, Action<PlayingSound, T> passOn)
    {
        if (IsStarted)
            passOn(playingSound, value);
        else
            store(this, value);
        return this;
    }

    /// <summary>Complains if it is collected with a request that nobody started.</summary>
    private sealed class UnstartedWarning(string callStack) : IDisposable
    {
        ~UnstartedWarning() => ZMRDebug.Audio.Error($"Sound won't be played because you did not call Start()\n{callStack}");

        public void Dispose() => GC.SuppressFinalize(this);
    }
}
