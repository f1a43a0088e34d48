using ZMR.Ads;

namespace ZMR.SceneManagement;

/// <summary>Carries one scene change from the request until the screen uncovers. Set its options in the frame of the request.</summary>
public abstract class TransitionHandler
{
    protected const ZMRDebug Channel = ZMRDebug.SceneLoader;

    private float fade_in_duration;
    private float fade_out_duration;
    private float animation_duration;
    private bool allow_screen_obscured_event = true;
    private Color fade_color;
    private LoadState loadState;
    private Routine? loadAction;

    protected TransitionHandler(string? scene, float duration, FadeType type)
    {
        target_scene = scene ?? "";
        fade_in_duration = fade_out_duration = OrDefault(duration);
        fade_type = type;
    }

    private enum LoadState : byte
    {
        Created,
        WaitingForStart,
        Started,
        Loading,
        Completed,
    }

    /// <summary>The scene to load. An offer may change it.</summary>
    public string target_scene { get; internal set; }

    protected FadeType fade_type { get; }

    protected bool visible_loading_ui { get; private set; } = true;

    protected bool handle_loadables { get; private set; } = true;

    protected bool allow_done_transition { get; private set; } = true;

    /// <summary>Ends the running transition where it is and uncovers the screen at once.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } running)
        {
            Channel.Log("Stop transition action");
            running.loadAction.Kill();
            running.AllowSceneActivation().FadeOutDuration(0).Complete();
        }
    }

    /// <summary>How long covering the screen takes.</summary>
    public TransitionHandler FadeInDuration(float in_fade) => With(() => fade_in_duration = OrDefault(in_fade));

    /// <summary>How long uncovering the screen takes.</summary>
    public TransitionHandler FadeOutDuration(float out_fade) => With(() => fade_out_duration = OrDefault(out_fade));

    public TransitionHandler FadeColor(Color color) => With(() => fade_color = color);

    public TransitionHandler VisibleLoading(bool visible) => With(() => visible_loading_ui = visible);

    public TransitionHandler HandleILoadable(bool handle) => With(() => handle_loadables = handle);

    /// <summary>The least time for which the screen stays covered.</summary>
    public TransitionHandler AnimationDuration(float seconds) => With(() => animation_duration = seconds);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        allow_screen_obscured_event = allow;
        Channel.Log("Set Wait of allowance to complete transition");
        return this;
    }

    /// <summary>While not allowed, the screen stays covered and the new scene waits.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow = true)
    {
        allow_done_transition = allow;
        Channel.Log($"Allow scene activation state changed to {allow}");
        return this;
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    /// <summary>The player is done with an offer that was shown during this transition.</summary>
    public virtual void CompleteOffer(ISceneOffer offer)
    {
    }

    /// <summary>Queues the start of a transition that can run.</summary>
    internal bool IsValid()
    {
        if (target_scene is "" or SceneLoaderBase.none_scene)
        {
            Channel.Error("Switch to Null scene is impossible!");
            return false;
        }

        if (loadState != LoadState.Created)
        {
            Channel.Error("The current transition is considered completed and cannot be reused.");
            return false;
        }

        loadState = LoadState.WaitingForStart;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    protected abstract void PrepareTransition();

    /// <summary>The transition has just started, in the frame after its request, before it covers the screen.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>The routine that runs behind the covered screen and ends by calling <see cref="Complete"/>.</summary>
    protected abstract IEnumerator LoadAction();

    protected virtual void Complete()
    {
        loadState = LoadState.Completed;
        Uncover();
        SceneLoaderBase.CompleteTransition();
    }

    /// <summary>Covers the screen, then goes on unless the transition was stopped meanwhile.</summary>
    protected void Cover(Action covered) => Fade(1, fade_in_duration, () =>
    {
        if (loadState != LoadState.Completed)
        {
            covered();
        }
    });

    protected void Uncover()
    {
        EventSystem.Ensure();
        if (visible_loading_ui)
        {
            ServiceFade.HideLoadingUI();
        }

        Fade(0, fade_out_duration, null);
    }

    protected void ShowLoadingViews()
    {
        if (visible_loading_ui)
        {
            ServiceFade.ShowLoadingUI();
        }
    }

    protected void ScreenObscured()
    {
        if (allow_screen_obscured_event)
        {
            SceneLoaderBase.ScreenObscured();
        }
    }

    /// <summary>Asks the offers, and loads once any ad that they show has closed.</summary>
    protected OfferReply CheckAllOffers(string current_scene)
    {
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        ContinueLoadAfter(reply);
        return reply;
    }

    /// <summary>An ad that never opened or has closed already will send no signal, so only one on screen is waited for.</summary>
    protected void ContinueLoadAfter(OfferReply reply)
    {
        if (reply == OfferReply.ShowWithAds && AdsInterop.isFullscreenAdVisible)
        {
            AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;
        }
        else
        {
            ContinueLoad();
        }
    }

    protected void ContinueLoad()
    {
        if (loadState >= LoadState.Loading)
        {
            Channel.Log("The call to continue loading the scene, after processing the Scene Offers, "
                + "was ignored since the load already started.");
            return;
        }

        Channel.Log("Start coroutine of Load scene resources");
        loadState = LoadState.Loading;
        Run(LoadAction());
    }

    /// <summary>Runs a routine that outlives the scene and that <see cref="Stop"/> ends.</summary>
    protected void Run(IEnumerator routine)
    {
        var before = loadAction;
        var started = CoroutineHandler.Start(routine);

        // A routine that hands over to the next in its very first step must not replace that one's handle.
        if (loadAction == before)
        {
            loadAction = started;
        }
    }

    /// <summary>Waits for what is left of the least duration.</summary>
    protected IEnumerator WaitForAnimation(float start)
    {
        LaunchRoad.Waits(animation_duration - (Clock.RealTime - start));
        while (Clock.RealTime - start < animation_duration)
        {
            yield return null;
        }
    }

    private static float OrDefault(float duration) => duration < 0 ? SceneLoaderBase.transition_duration : duration;

    private TransitionHandler With(Action option)
    {
        option();
        return this;
    }

    private void NextFrameInit()
    {
        if (loadState != LoadState.WaitingForStart)
        {
            Channel.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }

        loadState = LoadState.Started;
        OnStarted();
        PrepareTransition();
        // Once the fade has begun, whose first frame has time to spare.
        SceneLoaderBase.ReadyOffers();
    }

    private void ContinueLoadAfterAdsOfferDone(bool adsVisible)
    {
        if (!adsVisible)
        {
            AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
            Channel.Log("Continue transition after all offers done");
            ContinueLoad();
        }
    }

    private void Fade(float target, float duration, Action? callback)
    {
        LaunchRoad.Waits(duration);
        if (fade_type == FadeType.FillAmount)
        {
            ServiceFade.FadeScreenFillAmount(target, duration, callback, visible_loading_ui);
        }
        else
        {
            ServiceFade.FadeScreen(target, duration, callback, fade_color);
        }
    }
}
