using ZMR.Audio;
using ZMR.Content;
using ZMR.Localization;
using ZMR.SceneManagement;

namespace ZMR.Core;

/// <summary>The project-wide choices of the framework. The defaults are also how a build without the asset behaves.</summary>
public class ZMRSettingsData : ConfigAsset
{
    public string android_policy_url = "";
    public string ios_policy_url = "";
    public string android_terms_url = "";
    public string ios_terms_url = "";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;

    /// <summary>The language in which timeline voice clips were timed.</summary>
    public Languages.Language audio_standard_lang = Languages.Language.Russian;

    public AudioGroupSettings[] audio_groups = [new(false, false, 0.8f), new(false, false, 1), new(true, true, 0.3f)];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;

    /// <summary>Opened after the start scene, and in place of a scene that cannot be loaded.</summary>
    public string first_scene_name = "MainMenu";

    public string video_player_scene_name = "VideoPlayer";
    public string splash_video_path = "";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public List<Languages.Language> available_languages = [Languages.Language.English, Languages.Language.Russian];

    /// <summary>The languages that ship with the build instead of coming as content packs.</summary>
    public List<Languages.Language> localized_local_storage = [];

    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";

    /// <summary>The content version; 0 means the application's version number.</summary>
    public uint custom_global_assets_version = PathInfo.without_version_folder;

    public int asset_bundle_request_timeout = 30;
    public bool interstitial_ad_startup_delay = true;

    /// <summary>The four digits that open the developer menu. Without them it stays shut.</summary>
    public string hidden_menu_code = "";

    /// <summary>When off, the framework's start-up hooks do nothing.</summary>
    public bool static_awake_initialization = true;

    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var version => version,
    };

    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : global_assets_version.ToString();
}
