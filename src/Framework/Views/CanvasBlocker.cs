namespace ZMR.Views;

/// <summary>A full-screen click catcher that tells everyone when it is there and when it is clicked.</summary>
public class CanvasBlocker : Component, IPointerClick
{
    static CanvasBlocker() => GameLoop.WasReset += () => (OnCanvasLocked, OnClick) = (null, null);

    public static event Action<bool>? OnCanvasLocked;

    public static event Action? OnClick;

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnEnable() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisable() => OnCanvasLocked?.Invoke(false);
}
