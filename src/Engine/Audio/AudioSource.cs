namespace Engine.Audio;

/// <summary>Plays one clip at a time, in real time, whether or not anybody can hear it.</summary>
public sealed class AudioSource : Component
{
    private Playback _state;
    private double _seconds;
    private MixerVoice? _voice;

    private enum Playback { Stopped, Playing, Paused }

    /// <summary>Changing the clip stops the one that plays.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value && _state != Playback.Stopped)
                Stop();
            field = value;
        }
    }

    [Authored] public float Volume { get; set; } = 1;
    [Authored] public bool Mute { get; set; }
    [Authored] public bool Loop { get; set; }

    /// <summary>Speed of play: 2 is an octave up and half as long.</summary>
    [Authored] public float Pitch { get; set; } = 1;

    [Authored] public bool PlayOnEnable { get; set; }
    [Authored] public bool IgnoreListenerPause { get; set; }

    /// <summary>A label for the output that the sound is routed to.</summary>
    [Authored] public string? MixerGroup { get; set; }

    /// <summary>False after <see cref="Pause"/>; still true while the listener is paused.</summary>
    public bool IsPlaying => _state == Playback.Playing;

    /// <summary>The position in the clip, in seconds. It is kept in a pause and returns to 0 at the end.</summary>
    public float Time
    {
        get => (float)_seconds;
        set
        {
            _seconds = Math.Max(0, value);
            if (_state != Playback.Stopped)
                StartVoice();
        }
    }

    public int TimeSamples => (int)(_seconds * (Clip?.SampleRate ?? 0));

    private bool IsHeld => _state == Playback.Paused || (AudioListener.Paused && !IgnoreListenerPause);

    /// <summary>Starts at <see cref="Time"/>, or from the beginning when the source already plays.</summary>
    public void Play()
    {
        if (_state != Playback.Stopped)
            Stop();
        if (Clip is null || IsDestroyed)
            return;
        _state = Playback.Playing;
        AudioListener.Add(this);
        StartVoice();
    }

    public void Pause()
    {
        if (_state == Playback.Playing)
            _state = Playback.Paused;
    }

    public void Resume()
    {
        if (_state == Playback.Paused)
            _state = Playback.Playing;
    }

    public void Stop()
    {
        _voice?.Stopped = true;
        Finish();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        Steer();
        if (IsHeld)
            return;
        var length = Clip?.Length ?? 0;
        _seconds += seconds * Math.Abs(Pitch);
        if (_seconds < length)
            return;
        if (Loop && length > 0)
            _seconds %= length;
        else
            Finish();
    }

    /// <summary>
    /// Lets go of the voice without stopping it: the device is a little behind the clock and still has the tail to play.
    /// The voice ends soon after, so that a clock that runs ahead of the device (a run faster than real time) piles up none.
    /// </summary>
    private void Finish()
    {
        AudioListener.Remove(this);
        _state = Playback.Stopped;
        _seconds = 0;
        _voice?.LetGo();
        DropVoice();
    }

    private void StartVoice()
    {
        _voice?.Stopped = true;
        DropVoice();
        Clip?.NoteUse();
        if (!AudioMixer.IsConnected || Clip is null)
            return;
        _voice = MixerVoice.Start(Clip.Samples(_seconds * Clip.SampleRate), _seconds * Clip.SampleRate);
        Steer();
        AudioMixer.Add(_voice);
    }

    /// <summary>The source touches its voice no more: the mixer plays on what it was told, and the voice is reused after.</summary>
    private void DropVoice()
    {
        _voice?.Release();
        _voice = null;
    }

    private void Steer()
    {
        if (_voice is null)
            return;
        _voice.Gain = Mute ? 0 : Math.Max(0, Volume * AudioListener.Volume);
        _voice.Pitch = Pitch;
        _voice.Loop = Loop;
        _voice.Paused = IsHeld || Pitch == 0;
    }
}
