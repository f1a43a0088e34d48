namespace Engine.Audio;

/// <summary>The player's ears: the volume and the pause of all sound.</summary>
public static class AudioListener
{
    private static readonly List<AudioSource> Sources = [];

    public static float Volume { get; set; } = 1;

    /// <summary>Raised as each source starts to play, heard or not: what a watcher needs to know which sounds began when.</summary>
    public static event Action<AudioSource>? SoundStarted;

    /// <summary>Holds every source but those with <see cref="AudioSource.IgnoreListenerPause"/>.</summary>
    public static bool Paused { get; set; }

    internal static void Add(AudioSource source)
    {
        Sources.Add(source);
        SoundStarted?.Invoke(source);
    }

    internal static void Remove(AudioSource source) => Sources.Remove(source);

    internal static void StopPlaying(AudioClip clip) =>
        Sources.FindAll(source => source.Clip == clip).ForEach(source => source.Stop());

    /// <summary>Moves every sound on by one frame of real time. This, not the device, decides when a sound ends.</summary>
    internal static void Step(float seconds)
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance(seconds);
    }

    internal static void Reset()
    {
        Sources.Clear();
        AudioMixer.Clear();
        Volume = 1;
        Paused = false;
    }
}
