/*
 * Sets the device's sleep timeout as scenes change, without ever taking over a transition. Being
 * silent, it gets its TryShow call although CanBeShown is always false, and its Skipped reply lets
 * the offers after it be asked.
 */
namespace ZMR.SceneManagement;

/// <summary>A silent offer that keeps the screen awake in the listed scenes and lets it sleep in the others.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    private const int SleepSeconds = 60;

    public int priority => 80;

    public bool type => false;

    public static void SetNeverSleep(bool neverSleep) => DeviceInfo.SleepTimeout = neverSleep ? DeviceInfo.NeverSleep : SleepSeconds;

    public abstract IReadOnlyCollection<string>? ScenesList();

    public string? OfferScene() => null;

    public bool CanBeShown(string current_scene, string? target_scene) => false;

    public bool IsEmpty()
    {
        // Staying awake everywhere needs no work per scene, so the timeout is set once and the
        // offer reports itself empty, which keeps it out of the registry.
        if (IsNeverSleepScreen())
        {
            SetNeverSleep(true);
            return true;
        }

        return ScenesList() is not { Count: > 0 };
    }

    public bool IsValid()
    {
        if (ScenesList() is { Count: > 0 })
        {
            return true;
        }

        // Sleep is restored first, because the registry drops an invalid offer.
        SetNeverSleep(false);
        return false;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        // Reloading the same scene leaves the timeout as it is.
        if (current_scene != target_scene)
        {
            SetNeverSleep(IsNotSleep(target_scene));
        }

        return OfferReply.Skipped;
    }

    /// <summary>True keeps the screen awake in every scene.</summary>
    protected virtual bool IsNeverSleepScreen() => false;

    protected virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;
}
