namespace Engine.Audio;

/// <summary>One sounding clip. The main thread steers it through the volatile fields; the device's thread plays it.</summary>
internal sealed class MixerVoice(SoundSamples sound, double startFrame)
{
    /// <summary>A full change of level takes 5 ms, so that stopping, pausing and muting don't click.</summary>
    private const float GainStep = 1f / (0.005f * AudioMixer.SampleRate);

    /// <summary>How long a voice plays on once the clock has ended its sound: about the device's lag, and no more.</summary>
    private const int TailFrames = AudioMixer.SampleRate / 4;

    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool Stopped;

    private volatile bool _isLetGo;
    private int _tailLeft = TailFrames;

    private double _position = startFrame;
    private float? _level = startFrame > 0 ? 0 : null;

    internal SoundSamples Sound => sound;

    /// <summary>The clock has ended the sound: the device, a little behind it, may still play the tail.</summary>
    public void LetGo() => _isLetGo = true;

    /// <summary>Adds the next stretch to a stereo buffer. False once the voice is over.</summary>
    public bool AddTo(Span<float> output)
    {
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
