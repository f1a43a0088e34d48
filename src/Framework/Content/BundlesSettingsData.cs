namespace ZMR.Content;

/// <summary>The content packs of the project, and how they are kept up to date.</summary>
public sealed class BundlesSettingsData : ConfigAsset
{
    public const string AssetPath = "AssetBundlesSettings";

    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>Days until the manifest is downloaded again; 0 for every start.</summary>
    public int update_manifest_delay = 7;

    public bool debug_mode;

    /// <summary>The manifest and the sound packs wait for a network instead of giving up.</summary>
    public bool wait_network_for_sounds;

    /// <summary>The root of a second server, used from the first failed download on.</summary>
    public string global_bundle_storage_alernativePath = "";

    public List<ManagedBundle> bundles =
    [
        new(new PathInfo(".locale", unique: false)) { localized = true },
        new(new PathInfo("nonlanguage.locale", unique: false)),
    ];
}
