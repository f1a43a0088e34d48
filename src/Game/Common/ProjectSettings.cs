namespace ZideridVelora.Common;

/// <summary>The framework settings that the game ships with.</summary>
internal static class ProjectSettings
{
    [Asset(ZMRSettings.AssetPath)]
    internal static ZMRSettingsData Create() => new()
    {
        // The main menu needs the tablet that InitCharacters makes. A build without the menu stays on its title picture.
        first_scene_name = Stage.Exists(nameof(Scenes.MainMenu)) ? nameof(Scenes.InitCharacters) : SceneLoaderBase.zero_scene,
        locale_text_format = TextFormat.JsonSingleRoot,
    };
}
