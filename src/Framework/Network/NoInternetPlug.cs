/*
 * Polls the reachability every second while enabled and switches the plug node to match. OnEnable
 * starts the check and OnDisable ends it, so _check is set only while polling. When
 * forAssetBundlesOnly rules the project out, no check starts and the pointer handler does nothing.
 */
namespace ZMR.Network;

/// <summary>Shows a cover while the device is offline.</summary>
public sealed class NoInternetPlug : Component, IPointerDown
{
    private const float CheckSeconds = 1;

    [Authored] public Node plug;

    /// <summary>Does nothing in a project without content packs.</summary>
    [Authored] public bool forAssetBundlesOnly;

    private Routine? _check;

    private static bool IsOffline => DeviceInfo.Reachability == Reachability.NotReachable;

    public void Refresh() => plug.Active = IsOffline;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_check is not null && IsOffline)
        {
            EventSystem.Current.Selected = Node;
        }
    }

    protected override void OnEnable()
    {
        if (!forAssetBundlesOnly || ZMRSettings.AllowedAssetBundles())
        {
            // Sets the plug at once, without relying on the first repeat.
            Refresh();
            _check = DelayedCallHandler.InvokeRepeating(Refresh, CheckSeconds);
        }
    }

    protected override void OnDisable()
    {
        _check.Kill();
        _check = null;
    }
}
