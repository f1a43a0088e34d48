namespace ZideridVelora.Common.Audio;

/// <summary>A playlist: entering one of its scenes starts one of its tracks.</summary>
internal sealed class MusicListSO(IReadOnlyList<Scenes> scenes, params IReadOnlyList<string> music) : ConfigAsset
{
    public const string Folder = "MusicListSO";

    public IReadOnlyList<Scenes> Scenes => scenes;

    public IReadOnlyList<string> Music => music;

    public string GetRandomMusic() => Dice.Pick(music);
}
