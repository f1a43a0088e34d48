namespace Engine.Rendering;

/// <summary>Tells when the renderer on its node comes into a camera's view and when it leaves the last one.</summary>
public sealed class VisibilityWatcher : Component
{
    private bool _wasVisible;

    public event Action? BecameVisible;
    public event Action? BecameInvisible;

    protected internal override void OnLateUpdate() => Report(Node.Get<Renderer>() is { IsVisible: true });

    protected override void OnDisable() => Report(false);

    private void Report(bool isVisible)
    {
        if (isVisible != _wasVisible)
        {
            _wasVisible = isVisible;
            (isVisible ? BecameVisible : BecameInvisible)?.Invoke();
        }
    }
}
