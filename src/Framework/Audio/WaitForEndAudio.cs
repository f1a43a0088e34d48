namespace ZMR.Audio;

/// <summary>Waits for a stream's clip to run out, and meanwhile keeps its pitch in step with the time scale.</summary>
internal sealed class WaitForEndAudio(AudioStream stream) : IWaitable
{
    public bool IsDone
    {
        get
        {
            stream.ApplyPitch();
            return !stream.HasSource || !(stream.src.IsPlaying || stream.paused || stream.src.TimeSamples != 0);
        }
    }
}
