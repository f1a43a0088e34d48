/*
 * Builds locations for packs and other content from a prefix, a platform, a version and a file
 * name. Storage turns the prefix into a root, GetRoot drops it for languages that ship with the
 * build, and Path puts the parts together. PathResource makes shorter names for built-in
 * resources. Roots are joined as they stand, so a root must end with a separator.
 */
using Engine.Packs;
using ZMR.Localization;

namespace ZMR.Content;

/// <summary>Names content by a storage root and a file ending, and builds its location for a language.</summary>
public sealed record PathInfo
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";

    /// <summary>The prefix that stands for the project's content server.</summary>
    public const string main_project_folder = "main";

    public const uint without_version_folder = uint.MaxValue;

    public PathInfo(string prefix, string postfix) => (this.prefix, this.postfix) = (prefix, postfix);

    /// <summary>
    /// A unique one starts with an empty prefix, which means local content until a root is set.
    /// </summary>
    public PathInfo(string postfix, bool unique)
        : this(unique ? "" : main_project_folder, postfix)
    {
    }

    /// <summary>"main", a root of its own, or empty for content that is local only.</summary>
    public string prefix { get; set; }

    public string postfix { get; set; }

    private string Storage => IsUnique() ? prefix : ZMRSettings.settings.global_bundle_storage_path;

    public static string GetPlatformFolderName() => GetPlatformFolderName(DeviceInfo.Platform);

    /// <summary>
    /// The ending is added to the result of the whole switch, so Android gives AndroidBundles, and
    /// an unlisted platform gives its own name with Bundles.
    /// </summary>
    public static string GetPlatformFolderName(Platform platform) => platform switch
    {
        Platform.MacOs => osx_standalone_unified,
        Platform.Windows => windows_standalone_unified,
        Platform.Android => android_unified,
        Platform.Ios => ios_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    public static void ClearOtherCachedVersions(string location, UInt128 version) => PackCache.Clear(location, keep: version);

    public bool IsUnique() => prefix != main_project_folder;

    /// <summary>
    /// Either value overwrites a root of its own, and the record's equality and hash code change
    /// with the prefix.
    /// </summary>
    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>The storage root; none for a language that ships with the build.</summary>
    public string? GetRoot(Languages.Language language, bool allow_local_lang) =>
        allow_local_lang && Languages.IsLocalStorage(language) ? null : Storage;

    public bool IsHttps(Languages.Language language, bool allow_local_lang) =>
        GetRoot(language, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    /// <summary>
    /// A root that does not begin with https counts as local too, not only a missing one.
    /// </summary>
    public bool IsLocal(Languages.Language language, bool allow_local_lang) => !IsHttps(language, allow_local_lang);

    public string Path(Languages.Language language) =>
        Path(language, GetPlatformFolderName(), ZMRSettings.settings.global_assets_version_folder);

    public string Path(Languages.Language language, string platform, string version) =>
        Path(language, DataFolders.Streaming, platform, version, allow_local_lang: true);

    public string Path(Languages.Language language, string local_root, string platform, string version, bool allow_local_lang)
    {
        var root = GetRoot(language, allow_local_lang);
        // For a language named German and the postfix .pack, the root base/ gives
        // base/AndroidBundles/v1/german.pack; without a root, the local root data gives
        // data/AndroidBundles/german.pack, with no version folder.
        var folders = string.IsNullOrEmpty(root) ? Folder(local_root) + Folder(platform) : root + Folder(platform) + Folder(version);
        return folders + FileName(language);
    }

    /// <summary>The location among the built-in resources, or on the server when the root is an address.</summary>
    public string PathResource(Languages.Language language, bool allow_local_lang, bool force_local) =>
        GetRootForResource(language, allow_local_lang, force_local) + FileName(language);

    /// <summary>Of local content only the root's last folder is kept.</summary>
    public string? GetRootForResource(Languages.Language language, bool allow_local_lang, bool force_local)
    {
        if (prefix.Length == 0)
        {
            return null;
        }

        var storage = Storage;
        var lastSeparator = storage.LastIndexOf('/');
        var local = force_local || (allow_local_lang && Languages.IsLocalStorage(language));
        // For base/packs/ the last separator is at 10 and the one before it at 4, so packs/ is
        // left. With a single separator the search gives -1 and the whole text is kept.
        return local && lastSeparator > 0 ? storage[(storage.LastIndexOf('/', lastSeparator - 1) + 1)..] : storage;
    }

    public override string ToString() => Path(Languages.Language.None, "", "", "", allow_local_lang: true);

    private static string Folder(string name) => name.Length == 0 ? "" : name + separator;

    /// <summary>
    /// Invariant lower case keeps the name the same whatever the device's culture; Language.None
    /// leaves the postfix alone.
    /// </summary>
    private string FileName(Languages.Language language) =>
        (language == Languages.Language.None ? "" : language.ToString().ToLowerInvariant()) + postfix;
}
