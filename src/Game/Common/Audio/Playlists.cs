using static ZideridVelora.Common.SceneManagement.Scenes;

namespace ZideridVelora.Common.Audio;

/// <summary>Each location has its own tune. The hubs are left out, or it would start over after every mini-game.</summary>
internal static class Playlists
{
    [Asset($"{MusicListSO.Folder}/Beach")]
    private static MusicListSO Beach() => new([BeachMainLocationDecoration, BeachCandles], "Velora_Music_2");

    [Asset($"{MusicListSO.Folder}/Picnic")]
    private static MusicListSO Picnic() => new([PicnicLocationDecoration, PicnicCandles], "Velora_Music_3");

    [Asset($"{MusicListSO.Folder}/Park")]
    private static MusicListSO Park() => new([ParkLocationDecoration, ParkCandles], "Velora_Music_4");

    [Asset($"{MusicListSO.Folder}/Pool")]
    private static MusicListSO Pool() => new([PoolMainLocationDecoration, PoolCandles], "Velora_Music_5");
}
