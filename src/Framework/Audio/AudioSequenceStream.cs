namespace ZMR.Audio;

/// <summary>Plays a request's clips in a row on a stream. Interval k comes before clip k; one more comes after the last.</summary>
internal sealed class AudioSequenceStream
{
    private readonly AudioStream stream;
    private readonly float[] intervals;
    private readonly Routine _routine;

    public AudioSequenceStream(AudioStream stream, AudioHandler request)
    {
        (this.stream, clips, intervals, repeats) = (stream, request.audio_clips, request.intervals, request.repeats);
        length = request.CalculateFullLength();
        _routine = CoroutineHandler.Start(Run());
    }

    public AudioClip?[] clips { get; }

    /// <summary>An estimate of one pass.</summary>
    public float length { get; }

    /// <summary>Passes left, with the present one; negative for no end.</summary>
    public int repeats { get; set; }

    public void Stop() => _routine.Stop();

    private IEnumerator Run()
    {
        while (true)
        {
            for (var index = 0; index <= clips.Length; index++)
            {
                if (index < intervals.Length)
                    yield return stream.src.IgnoreListenerPause
                        ? Wait.RealSeconds(intervals[index]) : Wait.Seconds(intervals[index]);
                if (index < clips.Length)
                    yield return PlayClip(clips[index]);
            }
            if (repeats is 0 or 1)
                break;
            if (repeats > 1)
                repeats--;
        }
        stream.CompleteStream();
    }

    private WaitForEndAudio? PlayClip(AudioClip? clip)
    {
        if (clip is null)
            return null;
        stream.src.Clip = clip;
        stream.src.Play();
        if (stream.paused)
            stream.src.Pause();
        return new WaitForEndAudio(stream);
    }
}
