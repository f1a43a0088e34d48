using ZMR.Ads;

namespace ZMR.SceneManagement;

/// <summary>The one way to change scene: runs one transition at a time, with its scene offers and the loadables it waits for.</summary>
public class SceneLoaderBase
{
    /// <summary>The scene in which the process starts.</summary>
    public const string zero_scene = "InitScene";

    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    private static readonly List<ILoadable> loaddable_list = [];
    private static SceneOfferRegistry? offers;
    private static SafeEvent<Action>? screenObscured;
    private static TransitionHandler? transition_handler;

    static SceneLoaderBase() => GameLoop.WasReset += Reset;

    protected SceneLoaderBase()
    {
    }

    /// <summary>A transition has covered the screen.</summary>
    public static event Action OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    /// <summary>How far the running transition has loaded, from 0 to 1.</summary>
    public static event Action<float>? OnLoadProgressChange;

    /// <summary>A simulated transition is about to show the screen of that name, though no scene changes.</summary>
    public static event Action<string>? OnSimulatedScreenView;

    public static string first_scene => ZMRSettings.settings.first_scene_name;

    public static float transition_duration => ZMRSettings.settings.transition_duration;

    /// <summary>The registered offers, lowest priority first; none before they are first needed.</summary>
    public static IReadOnlyList<ISceneOffer>? OffersList => offers?.Sorted;

    private static SceneOfferRegistry Offers => offers ??= new SceneOfferRegistry(Discovery.TypesMarked<InitializeSceneOfferAttribute>());

    /// <summary>
    /// Finds the offers at the start of the first transition: the frames of its fade have time to spare, and the frame in
    /// which the screen is covered, which asks them, has none.
    /// </summary>
    internal static void ReadyOffers() => _ = Offers;

    /// <summary>Starts a scene change on the next frame. A negative duration means the settings' own.</summary>
    /// <returns>The running transition: an earlier one if this request was refused, none if it was invalid.</returns>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration = -1) =>
        ApplyTransition(() => new TransitionHandlerMain(target_scene, fade_duration, GetFadeType()));

    public static TransitionHandler? SwitchToScene(string? target_scene, TransitionMethod transition_type, float fade_duration = -1)
    {
        var method = transition_type == TransitionMethod.Default ? ZMRSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration);
    }

    /// <summary>Changes scene, but unloads the current one first.</summary>
    public static TransitionHandler? SwitchViaEmpty(string target_scene) =>
        ApplyTransition(() => new TransitionViaEmpty(target_scene, GetFadeType()));

    public static TransitionHandler? SwithToFirstScene() => SwitchToScene(first_scene);

    /// <summary>Covers and uncovers the screen without changing scene, with an ad between if one is given.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, Action? show_ads, float override_duration = -1)
    {
        var fade = show_ads is not null && AdsInterop.isChildrenAudience ? FadeType.FillAmount : FadeType.Standard;
        return ApplyTransition(() => new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration, fade));
    }

    /// <summary>Covers and uncovers the screen, and asks the offers as if a scene of that name were left.</summary>
    public static TransitionHandler? SimulateTransition(string name, Action? on_screen_obscured, float override_duration = -1) =>
        ApplyTransition(() => new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration, GetFadeType()));

    /// <summary>True from a request until the screen starts to uncover.</summary>
    public static bool IsLoadingLevel() => transition_handler is not null;

    /// <summary>Where the running change of scene leads.</summary>
    public static string? PendingScene => transition_handler?.target_scene;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
        {
            ZMRDebug.SceneLoader.Error("You can set the target scene only when switching the scene transition.");
            return;
        }

        transition_handler.target_scene = scene;
    }

    public static string GetCurrentSceneName() => Stage.ActiveScene.Name;

    /// <summary>Whatever the case of the name. "None" also stands for the start scene.</summary>
    public static bool IsSceneActive(string scene_name) =>
        SameName(GetCurrentSceneName(), scene_name) || (SameName(scene_name, none_scene) && GetCurrentSceneName() == zero_scene);

    /// <summary>The target that a redirecting offer has interrupted.</summary>
    public static string? GetSuspendedSceneName() => offers?.suspended_scene;

    /// <summary>The scene that the last transition left, offer scenes excepted.</summary>
    public static string GetPreviousSceneName() => offers?.previous_scene ?? none_scene;

    /// <summary>Children are warned of a coming ad by a wipe, so for them the offer to show is picked ahead of the fade.</summary>
    public static FadeType GetFadeType() =>
        AdsInterop.isChildrenAudience && Offers.PickAhead(GetCurrentSceneName()) < 0 ? FadeType.FillAmount : FadeType.Standard;

    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
        {
            loaddable_list.Add(loadable);
        }
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
        {
            RemoveLoadable(loadable.identifier);
        }
    }

    /// <summary>Abandons every loadable of that identifier.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        foreach (var loadable in loaddable_list.FindAll(entry => !string.IsNullOrEmpty(identifier) && entry.identifier == identifier))
        {
            ZMRDebug.SceneLoader.Guard("Loadable", loadable.Dispose);
            loaddable_list.Remove(loadable);
        }
    }

    public static T? FindLoadable<T>() => loaddable_list.OfType<T>().FirstOrDefault();

    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.TrueForAll(loadable => loadable.isDone))
        {
            loaddable_list.Clear();
        }

        return loaddable_list.Count > 0;
    }

    /// <summary>The routine that waits for the loadables; none when there is nothing to wait for.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
        {
            return new LoadResources(loaddable_list).Run();
        }

        ZMRDebug.SceneLoader.Log("Not found waiting respurces for target scene");
        return null;
    }

    public static void AddOffer(ISceneOffer offer) => Offers.Add(offer);

    public static void RemoveOffer(ISceneOffer? offer) => offers?.RemoveAll(entry => entry == offer);

    public static void RemoveOffers<T>() => offers?.RemoveAll(entry => entry is T);

    public static T? FindOffer<T>() => Offers.Sorted.OfType<T>().FirstOrDefault();

    /// <summary>Asks the offers, highest priority first, until one acts.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene) => Offers.Check(current_scene, target_scene);

    public static void ChangeLoadProgress(float percent)
    {
        // Every frame of a load: each handler is guarded where it is called, with no closure made for it.
        foreach (var handler in Delegate.EnumerateInvocationList(OnLoadProgressChange))
        {
            try
            {
                handler(percent);
            }
            catch (Exception error)
            {
                ZMRDebug.SceneLoader.Exception(nameof(OnLoadProgressChange), error);
            }
        }
    }

    [Startup(StartupPhase.AfterFirstScene)]
    internal static void StaticAwake()
    {
        AwakeStatic.Done();
        if (GetCurrentSceneName() == zero_scene)
        {
            // By the end of the frame every other hook has registered its loadables.
            CoroutineHandler.Start(Wait.EndOfFrame, () => SwithToFirstScene(), bindOnScene: false);
        }
    }

    internal static void ScreenObscured()
    {
        ZMRDebug.SceneLoader.Log("Call Screen Obscured event");
        screenObscured.Invoke();
    }

    internal static void ReportSimulatedScreenView(string name) =>
        ZMRDebug.SceneLoader.Guard(nameof(OnSimulatedScreenView), () => OnSimulatedScreenView?.Invoke(name));

    internal static void CompleteTransition()
    {
        ZMRDebug.SceneLoader.Log($"Complete {transition_handler?.GetType().Name}: {transition_handler?.target_scene}");
        transition_handler = null;
    }

    /// <summary>A refused request never makes its transition, since picking the fade type already asks the offers.</summary>
    private static TransitionHandler? ApplyTransition(Func<TransitionHandler> create)
    {
        if (transition_handler is not null)
        {
            ZMRDebug.SceneLoader.Error("There is still a transition to the scene, so the next transition is impossible!");
        }
        else if (create() is var handler && handler.IsValid())
        {
            transition_handler = handler;
            ZMRDebug.SceneLoader.Log($"Apply {handler.GetType().Name}: {handler.target_scene}");
        }

        return transition_handler;
    }

    private static bool SameName(string first, string second) => first.Equals(second, StringComparison.OrdinalIgnoreCase);

    private static void Reset()
    {
        loaddable_list.Clear();
        offers = null;
        screenObscured = null;
        transition_handler = null;
        OnLoadProgressChange = null;
        OnSimulatedScreenView = null;
    }
}
