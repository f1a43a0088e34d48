namespace Engine.Audio;

/// <summary>
/// The thread that decodes the streamed clips ahead of their voices. It has one of its own, so that a refill never waits
/// behind a scene's work on the pool's threads, and it sleeps whenever every ring is full.
/// </summary>
internal static class SoundDecoder
{
    /// <summary>A stretch decoded at a time, in samples of all channels.</summary>
    private const int ChunkSamples = 8192;

    private static readonly Lock Gate = new();
    private static readonly List<SoundStream> Streams = [];
    private static readonly AutoResetEvent Wanted = new(false);
    private static Thread? _thread;

    public static void Add(SoundStream stream)
    {
        lock (Gate)
        {
            Streams.Add(stream);
            if (_thread is null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "Sound decoder" };
                _thread.Start();
            }
        }
        Wanted.Set();
    }

    /// <summary>The streams whose rings are held: those playing, and those whose file is still to be closed.</summary>
    internal static int Count
    {
        get
        {
            lock (Gate)
                return Streams.Count;
        }
    }

    /// <summary>Some stream has room, or is over. Safe on any thread, and costs no allocation.</summary>
    public static void Wake() => Wanted.Set();

    /// <summary>Waits until every stream is as far ahead as it goes, for a test that must hear no gap; false after the time-out.</summary>
    internal static bool Settle(int milliseconds = 5000)
    {
        return SpinWait.SpinUntil(
            () =>
            {
                lock (Gate)
                    return Streams.TrueForAll(static stream => !stream.IsReleased && stream.IsSettled);
            },
            milliseconds);
    }

    private static void Run()
    {
        List<SoundStream> round = [];
        var chunk = new float[ChunkSamples];
        while (true)
        {
            Wanted.WaitOne();
            lock (Gate)
                round.AddRange(Streams);
            foreach (var stream in round)
            {
                try
                {
                    stream.Decode(chunk);
                }
                catch (Exception fault)
                {
                    Log.Exception(fault, stream);
                }
            }
            round.Clear();
            lock (Gate)
                Streams.RemoveAll(static stream => stream.IsReleased && stream.IsSettled);
        }
    }
}
