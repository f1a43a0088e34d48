/*
 * Loads the sounds from two packs, one shared and one for the language, and switches languages.
 * The constructor asks for the manifest, and InitMainManifest then starts both loads. target_lang
 * is the language wanted and loaded_lang the one that is ready; they differ while a switch is
 * under way. InitLanguage with a language sets the target and requests the pack, InitLanguage with
 * a pack reads its clips, and SetReadyLanguage closes the switch. A missing pack leads to
 * FallBack.
 */
using Engine.Packs;
using ZMR.Localization;
using ZMR.SceneManagement;
using static ZMR.Localization.Languages;

namespace ZMR.Content;

/// <summary>The sound storage when content packs are on. The old language's sounds stay until the new one's have arrived.</summary>
public sealed class LocalizationBundles : LocalizationStorage
{
    private const ZMRDebug Channel = ZMRDebug.Localization;

    private Language target_lang;

    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest);

    /// <summary>A language was chosen, and its pack is about to load; or the choice was taken back.</summary>
    public event Action<Language>? OnTargetChanged;

    private static ManagedBundle LanguagePack => BundlesManager.GetBundle(BundlesManager.localizedBundle);

    private static bool WaitsForNetwork => BundlesManager.settings is { wait_network_for_sounds: true };

    public static string GetLangBundlePath(Language language) => language == Language.None ? "" : LanguagePack.path.Path(language);

    /// <summary>
    /// Returns the wanted language even while its pack is still loading; IsLanguageReady tells
    /// whether it has arrived.
    /// </summary>
    public override Language GetLoadedLang() => target_lang == Language.None ? DetectLanguage(checkAvailable: true) : target_lang;

    public override bool IsLanguageReady() => target_lang == loaded_lang && loaded_lang != Language.None;

    /// <summary>The first language is chosen when the manifest has been heard of.</summary>
    public override void InitLanguage()
    {
    }

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == target_lang)
            return;
        // Drops the old loader with its receivers, so the abandoned language's result cannot reach
        // InitLanguage.
        if (target_lang != Language.None)
            LanguagePack.AbortLoad();
        // Without a loaded manifest the choice goes unchecked, and the download decides.
        if (MainManifest.GetState() == MainManifest.State.Loaded && !IsAvailable(required_lang))
        {
            required_lang = loaded_lang != Language.None ? loaded_lang : GetMainLanguage();
            if (loaded_lang == Language.None && !IsAvailable(required_lang))
            {
                Channel.Error($"Initialization language are skipped because {required_lang} bundles not found.");
                return;
            }
        }

        SetTarget(required_lang);
        // SetTargetLang comes first because it aims the loader; the calls after it reuse that
        // unfinished loader. Going back to the loaded language needs no load.
        if (required_lang != loaded_lang)
            LanguagePack.SetTargetLang(required_lang).OnNextLoad(InitLanguage)
                .WaitNetworkReachable(WaitsForNetwork).LoadOnZeroScene();
    }

    public void LanguageBundleFreeMemory()
    {
        // The references go before the clips they point to are unloaded with the pack.
        language_sounds.Clear();
        LanguagePack.Unload(unloadAllLoadedObjects: true);
        SetReadyLanguage(Language.None, save: false);
    }

    [Startup]
    internal static void Init()
    {
        AwakeStatic.Done();
        if (ZMRSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationBundles());
    }

    private void InitMainManifest(PackManifest? manifest)
    {
        BundlesManager.GetBundle(BundlesManager.nonLocalizedBundle)
            .OnEachLoad(InitNonLanguage).WaitNetworkReachable(WaitsForNetwork).LoadOnZeroScene();
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(GetOverrideLanguage(DetectLanguage(checkAvailable: false)));
    }

    private void InitNonLanguage(ContentPack pack) => LoadAudioAsync(pack, clips => BufferClips(clips, localized: false));

    private void InitLanguage(ContentPack? pack)
    {
        if (pack is null)
        {
            FallBack();
            return;
        }
        var language = target_lang;
        LoadAudioAsync(pack, clips =>
        {
            // The clips arrive later: if French was asked for and German chosen meanwhile, the
            // French clips are dropped here.
            if (language != target_lang)
                return;
            BufferClips(clips, localized: true);
            SetReadyLanguage(language, save: true);
        });
    }

    /// <summary>Back to the loaded language, or on to the main one; the main one itself goes on without voices.</summary>
    private void FallBack()
    {
        if (BundlesManager.settings is { debug_mode: true })
            Channel.Warning("InitLanguage failure - AssetBundle is null!");
        // With nothing loaded and English as the main language, a failed French pack leads to a
        // load of English; if that fails too, the middle branch ends the chain instead of asking
        // again.
        if (loaded_lang != Language.None)
            SetTarget(loaded_lang);
        else if (target_lang == GetMainLanguage())
            SetReadyLanguage(target_lang, save: false);
        else
            InitLanguage(GetMainLanguage());
    }

    private void SetTarget(Language language)
    {
        target_lang = language;
        OnTargetChanged?.Invoke(language);
    }

    private static void LoadAudioAsync(ContentPack pack, Action<List<AudioClip>> loaded) =>
        pack.LoadAllClipsAsync().OnComplete(request => loaded(request.Result)).LoadForNextScene();

    private void BufferClips(List<AudioClip> clips, bool localized)
    {
        // An empty pack leaves the sounds already held in place.
        if (clips.Count == 0)
        {
            Channel.Error($"{(localized ? "Localized" : "Non-Localized")} AssetBundle have no AudioClips");
            return;
        }
        (localized ? language_sounds : nonlanguage_sounds).Clear();
        clips.ForEach(clip => AddSound(clip, localized));
    }
}
