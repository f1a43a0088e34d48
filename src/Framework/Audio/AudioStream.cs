namespace ZMR.Audio;

/// <summary>Plays one request at a time on one audio source: a single clip, or a sequence.</summary>
internal sealed class AudioStream
{
    public const string wrongOnCompleteSubscribe =
        "You are trying to add a listener to the OnComplete event, while the sound is in the loop. "
        + "Under these conditions, the event will never be triggered.\n"
        + "You can use the Onstop event that will be triggered when sound is interrupted.\n"
        + "The subscription will still be successful if you are confident that you are doing.";

    /// <summary>The length given for a sound that is not there, so that whoever waits for it still waits a moment.</summary>
    public const float NominalLength = 0.1f;

    private readonly AudioStreamContainer container;
    private readonly EndWatch end_watch;
    private Routine? end_watcher;
    private Routine? sound_stop_monitor;
    private bool watches_in_place;
    private Routine? smooth_volume_change_action;

    public AudioStream(AudioSource src, AudioStreamContainer container)
    {
        (this.src, this.container) = (src, container);
        end_watch = new EndWatch(this);
        src.PlayOnEnable = false;
        container.BindStream(this);
    }

    public AudioSource src { get; }
    public bool playing { get; private set; }
    public bool paused { get; private set; }
    public bool mute_self { get; private set; }
    public float volume_self { get; private set; } = 1;
    public float pitch_self { get; private set; } = 1;
    public AudioSequenceStream? sequence_playing { get; private set; }

    /// <summary>Called when the sound ends by itself.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Raised once when the sound stops, for whatever reason.</summary>
    public SafeEvent<Action>? OnStop { get; set; }

    public bool HasSource => src.IsAlive();

    /// <summary>False for a stream on a caller's own source.</summary>
    public bool IsPooled => HasSource && src.Node == container.src_parent;

    public PlayingSound Play(AudioHandler handler, bool firstOnly) =>
        Begin(handler, firstOnly, unheld: false) ? new PlayingSound(this) : PlayingSound.Empty;

    /// <summary>
    /// Starts the request, and tells whether it could; <see cref="Play"/> also gives a handle of the sound. The end of an
    /// unheld sound, which nobody hears of, is watched by the stream's own routine, so that its start makes no garbage; a
    /// held one's by a routine of its own, started with it, so that its callbacks keep their place among the frame's routines.
    /// </summary>
    public bool Begin(AudioHandler handler, bool firstOnly, bool unheld)
    {
        if (!HasSource)
        {
            ZMRDebug.Audio.Error("Play is called on null AudioSource");
            return false;
        }
        watches_in_place = unheld && IsPooled;
        OnComplete = handler.complete_action;
        OnStop = handler.stop_action is { } stop ? new SafeEvent<Action>(stop) : null;
        if (DeviceInfo.IsEditor && handler.repeats < 0 && OnComplete is not null)
            ZMRDebug.Audio.Error(wrongOnCompleteSubscribe);

        (playing, paused) = (true, false);
        src.Stop();
        src.IgnoreListenerPause = handler.ignore_pause;
        src.Loop = firstOnly && handler.Loop();
        SetOutputMixerGroup(handler.mixer_group);
        SetPitch(handler.Pitch());
        SetMute(false);
        SetVolume(handler.Volume());
        if (firstOnly)
        {
            PlaySingle(handler);
        }
        else
        {
            sequence_playing = new AudioSequenceStream(this, handler);
            ZMRDebug.Audio.Log($"Playing sequence {handler.audio_clips.ConvertToString()}");
        }
        return true;
    }

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams);
    }

    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Mute = mute || container.IsMuted;
    }

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        ApplyPitch();
    }

    public void ApplyPitch() =>
        src.Pitch = container.HandleTimeScale && !src.IgnoreListenerPause ? pitch_self * Clock.Scale : pitch_self;

    public void SetOutputMixerGroup(string? mixer_group) => src.MixerGroup = mixer_group;

    public void SetLoops(int repetitions)
    {
        src.Loop = sequence_playing is null && repetitions < 0;
        if (sequence_playing is not null)
        {
            sequence_playing.repeats = repetitions;
            return;
        }
        if (repetitions > 1)
            LogClip("Set repetitions not supported for started single play. Try set number of repetitions before Start playback.",
                error: true);
        if (src.Loop)
            KillSoundStopMonitor();
        else
            StartSoundStopMonitor();
    }

    /// <summary>For a sequence this is its whole length, however far it has got.</summary>
    public float GetTimeLeft() =>
        playing ? sequence_playing?.length ?? GetLength() - src.Time / Math.Abs(pitch_self) : NominalLength;

    public float GetLength() => sequence_playing?.length ?? src.Clip?.Length / Math.Abs(pitch_self) ?? 0;

    public bool IsPlayingClip(string? clip_name, bool searchInWholeSequence)
    {
        return playing
            && (searchInWholeSequence && sequence_playing is not null ? sequence_playing.clips.Any(IsNamed) : IsNamed(src.Clip));

        bool IsNamed(AudioClip? clip) => clip is not null && clip.Name.Equals(clip_name, StringComparison.OrdinalIgnoreCase);
    }

    public string GetClipName() => src.Clip?.Name ?? "";

    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        CoroutineHandler.Stop(smooth_volume_change_action);
        if (duration > 0)
        {
            smooth_volume_change_action = CoroutineHandler.Start(FadeTo(Scalar.Clamp01(target), duration, callback));
            return;
        }
        SetVolume(target);
        callback?.Invoke();
    }

    public void Stop(float fade_duration)
    {
        if (HasSource && playing)
            SetSmoothVolume(src.Loop ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    public void Stop()
    {
        if (!playing)
            return;
        CoroutineHandler.Stop(smooth_volume_change_action);
        KillSoundStopMonitor();
        sequence_playing?.Stop();
        if (!IsPooled)
            container.UnbindStream(this);
        (playing, paused, sequence_playing, OnComplete) = (false, false, null, null);
        if (HasSource)
        {
            LogClip("Stopped");
            src.Stop();
            src.Clip = null;
        }
        else
        {
            ZMRDebug.Audio.Log("Stop is called on null AudioSource");
        }
        OnStop.InvokeAndClear();
    }

    public void Pause(bool pause)
    {
        if (!HasSource || !playing)
        {
            ZMRDebug.Audio.Error(HasSource ? "Pause is called on non-playing AudioStream" : "Pause is called on null AudioSource");
            return;
        }
        paused = pause;
        if (pause)
            src.Pause();
        else
            src.Resume();
    }

    /// <summary>The natural end: the stop callbacks run first, then the completion.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;
        var completed = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.Guard("Audio On Complete", completed);
    }

    private void PlaySingle(AudioHandler handler)
    {
        src.Clip = handler.audio_clips[0];
        src.Time = handler.start_time > 0 && src.Clip is { Length: > 0 } clip ? handler.start_time % clip.Length : 0;
        src.Play();
        if (!src.Loop && handler.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    private void StartSoundStopMonitor()
    {
        if (!watches_in_place)
        {
            sound_stop_monitor ??= CoroutineHandler.Start(new WaitForEndAudio(this), CompleteStream, bindOnScene: false);
            return;
        }
        end_watch.IsArmed = true;
        if (end_watcher is not { IsDone: false })
            end_watcher = CoroutineHandler.Start(WatchForEnd());
    }

    private void KillSoundStopMonitor()
    {
        CoroutineHandler.Stop(sound_stop_monitor);
        sound_stop_monitor = null;
        end_watch.IsArmed = false;
    }

    /// <summary>Completes the stream each time the watch sees its unheld clip end: one routine for all those sounds.</summary>
    private IEnumerator WatchForEnd()
    {
        while (true)
        {
            yield return end_watch;
            if (!end_watch.IsArmed)
                continue;
            end_watch.IsArmed = false;
            try
            {
                CompleteStream();
            }
            catch (Exception error)
            {
                Utils.LogException(error, "CoroutineHandler");
            }
        }
    }

    private IEnumerator FadeTo(float target, float duration, Action? callback)
    {
        var speed = Math.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            SetVolume(Scalar.MoveTowards(
                volume_self, target, speed * (src.IgnoreListenerPause ? Clock.RealDeltaTime : Clock.DeltaTime)));
            yield return null;
        }
        callback?.Invoke();
    }

    private void LogClip(string msg, bool error = false)
    {
        if (!error && !ZMRSettings.settings.audio_controller_debug)
            return;
        var line = $"Audio: {(HasSource ? src.Node.Name : "source is missing")} [{GetClipName()}] {msg}";
        if (error)
            Log.Error(line);
        else
            Log.Info(line);
    }

    /// <summary>Done once the clip that the stream plays has run out, while the end is watched for; never otherwise.</summary>
    private sealed class EndWatch(AudioStream stream) : IWaitable
    {
        private readonly WaitForEndAudio end = new(stream);

        public bool IsArmed { get; set; }

        public bool IsDone => IsArmed && end.IsDone;
    }
}
