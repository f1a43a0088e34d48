/*
 * Turns a click on the authored button into OnChooseIceCream, carrying the one serving this button
 * stands for; the click handler is attached only while the component is enabled.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>A serving's button: cone, cup or waffles.</summary>
internal sealed class IceCreamButton : Component
{
    private const float HideSeconds = 0.7f;

    [Authored] internal Button _myButton;
    [Authored] internal IceCream _iceCreamType;
    [Authored] internal Node? _hidePosition;

    public event Action<IceCream>? OnChooseIceCream;

    public IceCream Serving => _iceCreamType;

    public bool IsInteractable => _myButton.Interactable;

    /// <summary>
    /// IsInteractable is not consulted, so a direct call raises the choice even on a disabled
    /// button.
    /// </summary>
    public void Click() => OnChooseIceCream?.Invoke(_iceCreamType);

    public void EnableCollider() => _myButton.Interactable = true;

    public void DisableCollider() => _myButton.Interactable = false;

    public void Hide()
    {
        // Input goes off first, even with no hide position; the button then stays in place,
        // disabled.
        DisableCollider();
        if (_hidePosition is { } place)
            Node.MoveTo(place.Position, HideSeconds).OwnedBy(this);
    }

    protected override void OnEnable() => _myButton.Clicked += Click;

    protected override void OnDisable() => _myButton.Clicked -= Click;
}
