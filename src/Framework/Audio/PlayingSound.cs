using System.Runtime.CompilerServices;

namespace ZMR.Audio;

/// <summary>
/// The handle of a sound that plays. Once the sound has stopped it is harmless, and equal to null. Routines can yield it.
/// </summary>
public sealed class PlayingSound : IWaitable, IDisposable
{
    /// <summary>What a request gives when nothing could start.</summary>
    public static readonly PlayingSound Empty = new(null);

    private AudioStream? stream;

    internal PlayingSound(AudioStream? stream)
    {
        if (stream is not { playing: true })
            return;
        (this.stream, allowWarnings) = (stream, true);
        stream.OnStop += Dispose;
    }

    /// <summary>Log a line when the handle is used after its sound has stopped.</summary>
    public bool allowWarnings { get; set; }

    public bool IsPlaying => stream is { playing: true };

    public bool IsSequence => stream?.sequence_playing is not null;

    public bool IsPaused => Checked?.paused ?? false;

    public bool IgnoreListenerPause => Checked?.src.IgnoreListenerPause ?? false;

    public AudioClip? Clip => stream?.src.Clip;

    public float Length => stream?.GetLength() ?? AudioStream.NominalLength;

    public float TimeLeft => Checked?.GetTimeLeft() ?? AudioStream.NominalLength;

    /// <summary>A sound that a transition stopped or refused is waited for until the transition lets sounds play again.</summary>
    bool IWaitable.IsDone => stream is null && AudioControllerBase.IsValidPlay();

    private AudioStream? Checked
    {
        get
        {
            if (stream is null && allowWarnings)
                ZMRDebug.Audio.Log("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static explicit operator float(PlayingSound sound) => sound.TimeLeft;

    public static bool operator ==(PlayingSound? a, PlayingSound? b) => a?.stream == b?.stream;

    public static bool operator !=(PlayingSound? a, PlayingSound? b) => !(a == b);

    public float Volume() => Checked?.volume_self ?? 1;

    public bool Mute() => Checked?.mute_self ?? false;

    public bool Loop() => Loops() < 0;

    public int Loops() => Checked is { } live ? live.sequence_playing?.repeats ?? (live.src.Loop ? -1 : 0) : 0;

    public float Time() => Checked?.src.Time ?? 0;

    public float Pitch() => Checked?.pitch_self ?? 1;

    public string? MixerGroup() => Checked?.src.MixerGroup;

    /// <summary>A negative volume means 1.</summary>
    public PlayingSound Volume(float volume) => Change(live => live.SetVolume(volume < 0 ? 1 : volume));

    public PlayingSound Mute(bool mute) => Change(live => live.SetMute(mute));

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public PlayingSound Loops(int repetitions) => Change(live => live.SetLoops(repetitions));

    public PlayingSound Time(float time) => Change(live => live.src.Time = time);

    public PlayingSound Pitch(float pitch) => Change(live => live.SetPitch(pitch));

    public PlayingSound MixerGroup(string? mixer_group) => Change(live => live.SetOutputMixerGroup(mixer_group));

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null) =>
        Change(live => live.SetSmoothVolume(duration, target, callback));

    public PlayingSound Pause(bool paused) => Change(live => live.Pause(paused));

    /// <summary>Calls back when the sound ends by itself, or on the next frame if it is over already.</summary>
    public PlayingSound OnComplete(Action? callback)
    {
        if (DeviceInfo.IsEditor && IsPlaying && Loop())
            ZMRDebug.Audio.Error(AudioStream.wrongOnCompleteSubscribe);
        return Subscribe(callback, live => live.OnComplete += callback);
    }

    /// <summary>Calls back when the sound stops for any reason, or on the next frame if it is over already.</summary>
    public PlayingSound OnStop(Action? callback) => Subscribe(callback, live => live.OnStop += callback);

    public PlayingSound Stop()
    {
        stream?.Stop();
        return this;
    }

    public PlayingSound Stop(float fade_duration)
    {
        stream?.Stop(fade_duration);
        return this;
    }

    public PlayingSound Wait() => this;

    /// <summary>Gives the source only if it is one of the group's own.</summary>
    public bool TryGetSource(out AudioSource? source)
    {
        source = Checked is { IsPooled: true } live ? live.src : null;
        return source is not null;
    }

    /// <summary>Lets go of the sound, which plays on.</summary>
    public void Dispose()
    {
        stream?.OnStop -= Dispose;
        stream = null;
    }

    public override bool Equals(object? obj) => obj is null or PlayingSound && this == (PlayingSound?)obj;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(stream);

    private PlayingSound Change(Action<AudioStream> change)
    {
        if (Checked is { } live)
            change(live);
        return this;
    }

    private PlayingSound Subscribe(Action? callback, Action<AudioStream> subscribe)
    {
        if (callback is not null && !IsPlaying)
            NextFrameCall.Add(callback);
        return Checked is { playing: true } ? Change(subscribe) : this;
    }
}
