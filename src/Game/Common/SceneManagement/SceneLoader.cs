namespace ZideridVelora.Common.SceneManagement;

/// <summary>The game's way to change scene.</summary>
internal sealed class SceneLoader : SceneLoaderBase
{
    private static OnSceneLoadedDelegate? onSceneLoaded;

    static SceneLoader() => GameLoop.WasReset += () => onSceneLoaded = null;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    /// <summary>A new scene has become active; the screen is still covered.</summary>
    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            if (onSceneLoaded is null)
            {
                Stage.ActiveSceneChanged += OnActiveSceneChanged;
            }

            onSceneLoaded += value;
        }

        remove
        {
            onSceneLoaded -= value;
            if (onSceneLoaded is null)
            {
                Stage.ActiveSceneChanged -= OnActiveSceneChanged;
            }
        }
    }

    /// <summary>
    /// Starts a scene change on the next frame. A negative duration means the settings' own.
    /// A child may press home just as a scene ends by itself: the first request holds, and that is no error.
    /// </summary>
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration = -1) =>
        GetTransitionHandler() as TransitionHandlerMain ?? SwitchToScene(target_scene.ToString(), fade_duration);

    public static TransitionHandler? SwitchToScene(Scenes target_scene, TransitionMethod transition_type, float fade_duration = -1) =>
        SwitchToScene(target_scene.ToString(), transition_type, fade_duration);

    /// <summary>Covers and uncovers the screen without changing scene. The callback runs while the screen is still covered.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, bool show_ads = false, float override_duration = -1) =>
        SimulateTransition(
            on_screen_obscured, show_ads && AdsManager.IsAdReady(AdType.Interstitial) ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Moves the small banner, and shows or hides it when told to. Like every banner control, it holds until the next transition.</summary>
    public static void OverrideBannerSettings(bool? visible, AdPosition pos)
    {
        AdsManager.SetBannerPosition(pos);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }

    /// <summary><see cref="Scenes.None"/> in a scene that is not listed, such as the start scene.</summary>
    public static Scenes GetCurrentScene() => GetCurrentSceneName().ToEnum<Scenes>();

    private static void OnActiveSceneChanged(Scene? from, Scene to) =>
        onSceneLoaded?.Invoke(Utils.ToEnum<Scenes>(from?.Name), to.Name.ToEnum<Scenes>());
}
