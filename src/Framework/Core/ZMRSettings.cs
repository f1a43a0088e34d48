using ZMR.Views;

namespace ZMR.Core;

/// <summary>Loads the settings asset on first use and hands the same record to every service.</summary>
public static class ZMRSettings
{
    public const string AssetPath = "ProjectSettings";

    private static ZMRSettingsData? container;

    static ZMRSettings() => GameLoop.WasReset += () => (container, isUnlockedProgress) = (null, false);

    public static ZMRSettingsData settings => container ??= Init();

    /// <summary>Switched from the developer menu; never saved.</summary>
    public static bool isUnlockedProgress { get; set; }

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    public static void ToggleUnlockProgressInHiddenMenu(bool enabled) => isUnlockedProgress = enabled;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddUnlockProgressToHiddenMenu(RectNode row) =>
        CanvasConstructor.AddToggle(row, "Unlock progress", isUnlockedProgress, (_, on) => ToggleUnlockProgressInHiddenMenu(on));

    private static ZMRSettingsData Init() => Catalog.Load<ZMRSettingsData>(AssetPath) ?? new ZMRSettingsData();
}
