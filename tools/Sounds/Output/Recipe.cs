namespace Sounds.Output;

/// <summary>One file to render: its address below the sound folder, its kind and what it is made of.</summary>
internal sealed record Recipe(string Address, SoundKind Kind, Sound Sound)
{
    private const string NonLanguage = "NonLanguage/";

    /// <summary>
    /// Changes whenever anything in the recipe does. It is stored in the file, which is how stale files are found.
    /// </summary>
    public string Stamp => $"RECIPE={Chance.Hash($"{Kind}{Sound}"):x8}";

    public static Recipe Music(string name, Sound sound) => new(NonLanguage + name, SoundKind.Music, sound);

    public static Recipe Effect(string name, Sound sound) => new(NonLanguage + name, SoundKind.Effect, sound);

    /// <summary>
    /// An effect that repeats seamlessly: whatever sounds after <paramref name="seconds"/> is laid over its start.
    /// </summary>
    public static Recipe Loop(string name, double seconds, Sound sound) =>
        new(NonLanguage + name, SoundKind.Loop, new Wrapped(sound, seconds));

    /// <summary>A quieter loop, for the background of a place.</summary>
    public static Recipe Ambience(string name, double seconds, Sound sound) =>
        Loop(name, seconds, sound) with { Kind = SoundKind.Ambience };

    /// <summary>The sound of a video, which lies beside its picture.</summary>
    public static Recipe VideoTrack(string name, Sound sound) => new($"../../../Video/Data/Videos/{name}", SoundKind.Effect, sound);

    public static Recipe Voice(string language, string key, Sound sound) =>
        new($"MultiLanguage/{language}/{key}", SoundKind.Voice, sound);
}
