/*
 * Shows a looping drag gesture from an item to its target after a delay. The Play methods share
 * one finger and one pending delay, so StopFinger runs first in each and one hint replaces
 * another. While enabled, the component listens to touches on the items, glass icons, milk and
 * ice, and StopFinger then removes both a visible hand and one still waiting. A later Play call is
 * needed to bring the hand back.
 */
using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.Client;

/// <summary>The hand that shows what to carry where; touching anything it points at puts it away until the next step asks.</summary>
internal sealed class BeachCafeFingerTutorial : Component
{
    private const float DragSeconds = 1;
    private const int UiOrder = 50;

    [Authored] internal MainGlass _glass;
    [Authored] internal Node _platePosition;
    [Authored] internal Milk? _milk;
    [Authored] internal IceTong? _ice;
    [Authored] internal IcePlate? _icePlate;
    [Authored] internal GlassUI[] _glassUI = [];
    [Authored] internal BaseCoctailItem[] _fruit = [];
    [Authored] internal BaseCoctailItem[] _secondIngridient = [];
    [Authored] internal BaseCoctailItem[] _syrup = [];
    private FingerTutorial? _finger;
    private Tween? _pending;

    public void PlayGlassFinger(float delay)
    {
        StopFinger();
        if (_glassUI.Length == 0)
            return;
        // The drag is built when the delay ends, so it uses the positions the icon and holder have
        // then. PlayLater reads its positions at the call instead.
        _pending = Tween.Delay(delay, () =>
        {
            _finger = Drag(_glassUI[0].Node.Position, _glass.Node.Position)
                .ChangeFingerSortingGroup(SortingLayers.UI, UiOrder).ChangeScale(0.8f).Play();
        }, unscaled: false).OwnedBy(this);
    }

    /// <summary>
    /// An empty list gives a null node, which PlayLater treats as nothing to show.
    /// </summary>
    public void PlayFruitFinger(float delay) => PlayLater(_fruit.FirstOrDefault()?.Node, _platePosition, delay);

    public void PlayIceFinger() => PlayLater(_ice?.Node, _platePosition, 3);

    public void PlayMilkFinger(float delay) => PlayLater(_milk?.Node, _platePosition, delay);

    public void PlaySecondIngredientFinger(float delay) => PlayLater(_secondIngridient.FirstOrDefault()?.Node, _platePosition, delay);

    public void PlaySyrupFinger(float delay) => PlayLater(_syrup.FirstOrDefault()?.Node, _glass.Node, delay);

    public void StopFinger()
    {
        // Killing the delay matters as much as stopping the finger: otherwise a hand could appear
        // after the player had already touched the item.
        _pending?.Kill();
        _finger?.Stop();
        _finger = null;
    }

    protected override void OnEnable() => Watch(true);

    protected override void OnDisable() => Watch(false);

    private static FingerTutorial Drag(Vector3 from, Vector3 to) =>
        new(new DragNDrop(from, to, DragSeconds).SetLoops(Tween.Endless));

    private void PlayLater(Node? from, Node to, float delay)
    {
        // Runs before the null check, so asking for a missing item still clears the previous hint.
        StopFinger();
        if (from is null)
            return;
        var finger = Drag(from.Position, to.Position);
        _finger = finger;
        _pending = Tween.Delay(delay, () => finger.Play(), unscaled: false).OwnedBy(this);
    }

    /// <summary>
    /// Subscribes or unsubscribes the same set of events, which keeps repeated enabling from
    /// stacking handlers. The hints start from the first item of a list, but touching any item in
    /// it dismisses the hand.
    /// </summary>
    private void Watch(bool on)
    {
        foreach (var item in _fruit.Concat(_secondIngridient).Concat(_syrup))
        {
            if (on)
                item.OnTouchDown += StopFinger;
            else
                item.OnTouchDown -= StopFinger;
        }

        foreach (var icon in _glassUI)
        {
            if (on)
                icon.OnTouchDown += StopFinger;
            else
                icon.OnTouchDown -= StopFinger;
        }

        if (on)
        {
            _icePlate?.OnTap += StopFinger;
            _milk?.OnTochDown += StopFinger;
            _ice?.OnTouchDown += StopFinger;
        }
        else
        {
            _icePlate?.OnTap -= StopFinger;
            _milk?.OnTochDown -= StopFinger;
            _ice?.OnTouchDown -= StopFinger;
        }
    }
}
