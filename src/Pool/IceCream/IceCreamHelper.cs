/*
 * Switches one silhouette renderer on and off at the request of spoons, ball spoons and container
 * drags. OnEnable attaches the show and hide handlers to the three authored lists, and OnDisable
 * detaches them. The sources share the one renderer, so the latest request decides what is seen.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>Shows the silhouette on the serving while something that goes on it is carried.</summary>
internal sealed class IceCreamHelper : Component
{
    [Authored] internal SpriteRenderer? _coneHelper;
    [Authored] internal IceCreamSpoonUI[] _spoonsUI = [];
    [Authored] internal List<DragObject> _conesObjects = [];
    [Authored] internal List<SpoonWithBallIceCream> _ballIceCreamSpoons = [];

    /// <summary>
    /// Neither the old renderer nor the new one is shown or hidden here, so hide the current
    /// silhouette before swapping if it may be visible.
    /// </summary>
    public void SetSpriteRendererHelper(SpriteRenderer helper) => _coneHelper = helper;

    public void HideConeHelper() => _coneHelper?.Node.Active = false;

    public void ShowConeHelper() => _coneHelper?.Node.Active = true;

    public void ShowConeHelper(Sprite? sprite)
    {
        // With no renderer set, requests are ignored.
        if (_coneHelper is null)
            return;
        _coneHelper.Sprite = sprite;
        ShowConeHelper();
    }

    protected override void OnStart() => HideConeHelper();

    protected override void OnEnable()
    {
        // ShowConeHelper has two overloads; the delegate type of each event decides which is
        // attached, with or without a sprite.
        foreach (var spoon in _ballIceCreamSpoons)
        {
            spoon.OnNeedHelper += ShowConeHelper;
            spoon.OnNeedHideHelper += HideConeHelper;
        }
        foreach (var spoon in _spoonsUI)
        {
            spoon.OnNeedHelper += ShowConeHelper;
            spoon.OnNeedHideHelper += HideConeHelper;
        }
        foreach (var cone in _conesObjects)
        {
            cone.OnNeedShowHelper += ShowConeHelper;
            cone.OnNeedHideHelper += HideConeHelper;
        }
    }

    protected override void OnDisable()
    {
        // Must mirror OnEnable. An item taken out of a list while this is enabled would keep its
        // handlers.
        foreach (var spoon in _ballIceCreamSpoons)
        {
            spoon.OnNeedHelper -= ShowConeHelper;
            spoon.OnNeedHideHelper -= HideConeHelper;
        }
        foreach (var spoon in _spoonsUI)
        {
            spoon.OnNeedHelper -= ShowConeHelper;
            spoon.OnNeedHideHelper -= HideConeHelper;
        }
        foreach (var cone in _conesObjects)
        {
            cone.OnNeedShowHelper -= ShowConeHelper;
            cone.OnNeedHideHelper -= HideConeHelper;
        }
    }
}
