namespace ZMR.SceneManagement;

/// <summary>An offer that redirects a transition to a scene of its own, and resumes it when the player is done there.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    protected const float default_interval = 65;

    private float last_show_time = float.MinValue;

    public abstract int priority { get; }

    public abstract bool type { get; }

    protected static string target_scene => SceneLoaderBase.GetTargetSceneName();

    /// <summary>Whether the offer may act on a transition that reloads the current scene.</summary>
    protected bool allowOnSameScene { get; set; }

    public abstract string? OfferScene();

    /// <summary>The scenes on leaving which the offer may show.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    public virtual bool CanBeShown(string current_scene) =>
        DeviceInfo.Reachability != Reachability.NotReachable && ScenesList()?.Contains(current_scene) == true;

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        var offerScene = OfferScene() ?? SceneLoaderBase.none_scene;
        if (target_scene == offerScene)
        {
            ZMRDebug.SceneLoader.Error(
                $"You can't call transition to {offerScene}! You must configure offer handler in CustomSettings scripts.");
            return OfferReply.Skipped;
        }

        if (current_scene == offerScene || (!allowOnSameScene && current_scene == target_scene) || !IsDelayShowPassed(current_scene))
        {
            return OfferReply.Skipped;
        }

        var reply = OnShow(current_scene);
        if (reply != OfferReply.Skipped)
        {
            SceneLoaderBase.SetTargetScene(offerScene);
        }

        return reply;
    }

    /// <summary>To be called when the player is done with the offer.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    protected static bool IsInvalidScenesList(IReadOnlyCollection<string>? list) => list is not { Count: > 0 };

    protected static bool IsInvalidOfferScene(string? name) => name is null or "" or SceneLoaderBase.none_scene || !Stage.Exists(name);

    /// <summary>The seconds of game time between two shows.</summary>
    protected virtual float Interval(string current_scene) => default_interval;

    protected virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    protected virtual void OnClose()
    {
    }
}
