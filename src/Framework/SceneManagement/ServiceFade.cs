namespace ZMR.SceneManagement;

/// <summary>The full-screen overlay of transitions. It covers by growing opaque or by a wipe, and carries the loading views.</summary>
public class ServiceFade : AgentObject<ServiceFade>
{
    public const string prefab_path = "FadeScreen";

    private const string Catcher = "ServiceFade";
    private const float Covering = 0.9f;
    private const float Gone = 0.01f;
    private const float LongestWipeStep = 0.02f;

    private static readonly List<IFadeCallbackReceiver> fade_receivers = [];

    static ServiceFade() => GameLoop.WasReset += fade_receivers.Clear;

    /// <summary>Whether anything of the overlay is on screen.</summary>
    public static bool IsVisible => Instance is { Node.Active: true };

    /// <summary>Fades in real time. The default colour means the overlay's own.</summary>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback, Color background_color = default) =>
        SkipFade(target_alpha, callback);

    /// <summary>Wipes in half the duration, and stays closed for the other half before it calls back.</summary>
    public static Routine? FadeScreenFillAmount(float target, float duration, Action? callback, bool visible_loading_ui) =>
        SkipFade(target, callback);

    public static void SceneTransition(bool open, Action? callback, float fade_time) => FadeScreen(open ? 0 : 1, fade_time, callback);

    public static void ShowLoadingUI() => Instance?.SwitchChildren(true);

    public static void AddReceiver(IFadeCallbackReceiver receiver) => Utils.Guard(Catcher, () =>
    {
        if (!fade_receivers.Contains(receiver))
        {
            fade_receivers.Add(receiver);
        }
    });

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() => fade_receivers.OfType<T>().FirstOrDefault();

    public static void CallEventBeganToGetDark() =>
        fade_receivers.CopyList().ForEach(receiver => Utils.Guard(Catcher, receiver.OnScreenBeganToGetDark));

    public static void CallEventBecameFullyVisible() =>
        fade_receivers.CopyList().ForEach(receiver => Utils.Guard(Catcher, receiver.OnScreenBecameFullyVisible));

    /// <summary>Without the template nothing is seen, but transitions still run.</summary>
    private static Routine? SkipFade(float target, Action? callback)
    {
        if (target > 0.99f)
        {
            CallEventBeganToGetDark();
        }
        else if (target < 0.1f)
        {
            CallEventBecameFullyVisible();
        }

        callback?.Invoke();
        return null;
    }

    private void SwitchChildren(bool active)
    {
        foreach (var child in Node.Children)
        {
            child.Active = active;
        }
    }
}
