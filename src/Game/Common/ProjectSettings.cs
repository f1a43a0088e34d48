/*
 * Makes in code the assets that the framework's classes name by path: its main settings, the
 * attribution settings and the store record. Each method builds a new object, or its JSON text,
 * when called.
 */
using ZMR.AppStore;
using ZMR.Attribution;

namespace ZideridVelora.Common;

/// <summary>The framework settings that the game ships with.</summary>
internal static class ProjectSettings
{
    [Asset(ZMRSettings.AssetPath)]
    internal static ZMRSettingsData Create() => new()
    {
        // The main menu needs the tablet that InitCharacters makes.
        first_scene_name = nameof(Scenes.InitCharacters),
        locale_text_format = TextFormat.JsonSingleRoot,
        hidden_menu_code = "7349",
    };

    [Asset(AttributionSettings.AssetPath)]
    internal static AttributionSettings CreateAttribution() => new() { limitUserTracking = true, sendAttributionInfo = true };

    /// <summary>
    /// Name, version and id come from DeviceInfo, so the record follows the running app; only the
    /// description is kept here.
    /// </summary>
    [Asset("Android" + ApplicationInfo.fileName)]
    internal static string CreateStoreRecord() => RecordJson.Write(new ApplicationInfo
    {
        trackName = DeviceInfo.AppName,
        description = "Host party after party: invite, decorate, play, and bake the cake.",
        version = DeviceInfo.AppVersion,
        bundleId = DeviceInfo.AppId,
    });
}
