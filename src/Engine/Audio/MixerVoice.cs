namespace Engine.Audio;

/// <summary>
/// One sounding clip. The main thread steers it through the volatile fields; the device's thread plays it. Voices are
/// kept for reuse: one goes back once both its source and the mixer are done with it, so that starting a sound makes
/// no garbage.
/// </summary>
internal sealed class MixerVoice
{
    /// <summary>A full change of level takes 5 ms, so that stopping, pausing and muting don't click.</summary>
    private const float GainStep = 1f / (0.005f * AudioMixer.SampleRate);

    /// <summary>How long a voice plays on once the clock has ended its sound: about the device's lag, and no more.</summary>
    private const int TailFrames = AudioMixer.SampleRate / 4;

    /// <summary>Voices that nothing holds, for the next sounds to start.</summary>
    private static readonly Stack<MixerVoice> Spare = [];
    private static readonly Lock SpareGate = new();

    public volatile float Gain;
    public volatile float Pitch;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool Stopped;

    private volatile bool _isLetGo;
    private int _tailLeft;
    private SoundSamples? _sound;
    private double _position;
    private float? _level;

    /// <summary>The source and the mixer, while each still holds the voice.</summary>
    private int _holders;

    private MixerVoice()
    {
    }

    internal SoundSamples Sound => _sound!;

    /// <summary>A voice for a source to start, held by the source and by the mixer that it is about to be added to.</summary>
    public static MixerVoice Start(SoundSamples sound, double startFrame)
    {
        MixerVoice? voice;
        lock (SpareGate)
            Spare.TryPop(out voice);
        voice ??= new MixerVoice();
        (voice._sound, voice._position, voice._level) = (sound, startFrame, startFrame > 0 ? 0 : null);
        (voice._tailLeft, voice._isLetGo, voice._holders) = (TailFrames, false, 2);
        (voice.Gain, voice.Pitch, voice.Loop, voice.Paused, voice.Stopped) = (0, 1, false, false, false);
        return voice;
    }

    /// <summary>The clock has ended the sound: the device, a little behind it, may still play the tail.</summary>
    public void LetGo() => _isLetGo = true;

    /// <summary>
    /// One holder, the source or the mixer, is done with the voice; it is reused once both are. Its holder does not touch
    /// it after this.
    /// </summary>
    public void Release()
    {
        if (Interlocked.Decrement(ref _holders) != 0)
            return;
        _sound = null;
        lock (SpareGate)
            Spare.Push(this);
    }

    /// <summary>Adds the next stretch to a stereo buffer. False once the voice is over.</summary>
    public bool AddTo(Span<float> output)
    {
        var sound = Sound;
        var tailEnd = _isLetGo ? _tailLeft * AudioMixer.Channels : int.MaxValue;
        var stopped = Stopped || tailEnd <= 0;
        var silenced = stopped || Paused;
        var target = silenced ? 0 : Gain;
        var level = _level ?? target;
        var step = Math.Abs(Pitch) * (double)sound.SampleRate / AudioMixer.SampleRate;
        var frameCount = sound.FrameCount;

        for (var i = 0; i + 1 < output.Length && !(silenced && level == 0); i += AudioMixer.Channels)
        {
            if (i == tailEnd)
                (stopped, silenced, target) = (true, true, 0);
            if (_position >= frameCount)
            {
                if (!Loop || frameCount == 0)
                    return false;
                _position %= frameCount;
            }
            var frame = (int)_position;
            var next = frame + 1 < frameCount ? frame + 1 : Loop ? 0 : frame;
            if (!sound.IsReady(frame) || !sound.IsReady(next))
            {
                if (stopped)
                    return false;
                break;
            }

            level += Math.Clamp(target - level, -GainStep, GainStep);
            var sample = Vector2.Lerp(sound[frame], sound[next], (float)(_position - frame)) * level;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            _position += step;
        }
        _level = level;
        if (_isLetGo)
            _tailLeft -= output.Length / AudioMixer.Channels;
        if (_position < frameCount)
            sound.MovedTo((int)_position);
        return !(stopped && level == 0);
    }
}
