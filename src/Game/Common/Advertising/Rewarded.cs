/*
 * Holds the caller's action from the moment the panel opens until a reward arrives or the panel
 * starts to hide. The static methods pass the action to the live Instance, and the events are
 * followed only while the component is enabled.
 */
namespace ZideridVelora.Common.Advertising;

/// <summary>A panel that offers a rewarded ad, and runs the caller's action when the reward comes.</summary>
internal sealed class Rewarded : Component
{
    [Authored] internal PanelRewarded _panelRewarded;

    private Action? _successAction;

    public static Rewarded? Instance { get => field.IsAlive() ? field : null; private set; }

    public static void TryShowPanel(Action onSuccess)
    {
        if (AdsManager.IsAdReady(AdType.Rewarded))
            ShowPanel(onSuccess);
    }

    /// <summary>
    /// Doesn't check that an ad is ready, as TryShowPanel does. Without a live instance the action
    /// is dropped.
    /// </summary>
    public static void ShowPanel(Action onSuccess) => Instance?.Show(onSuccess);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        AdsManager.OnRewardedComplete += OnRewardedComplete;
        _panelRewarded.OnStartHidePanel += ForgetAction;
    }

    protected override void OnDisable()
    {
        AdsManager.OnRewardedComplete -= OnRewardedComplete;
        _panelRewarded.OnStartHidePanel -= ForgetAction;
    }

    private void Show(Action onSuccess)
    {
        _panelRewarded.Show();
        _successAction = onSuccess;
    }

    private void OnRewardedComplete()
    {
        Log.Info("<color=black>AdsManager_OnRewardedComplete</color>");
        // Must come before Hide, because the start of hiding clears the action. That clearing also
        // keeps a later reward from running an old action.
        _successAction?.Invoke();
        _panelRewarded.Hide();
    }

    private void ForgetAction() => _successAction = null;
}
