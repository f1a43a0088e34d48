namespace ZMR.Views;

/// <summary>Makes its object the top view while it is on. A higher view switches it off until that one has gone.</summary>
public sealed class OrderedGameObject : Component, IOrderedView
{
    [Authored] public Action? OnShown;
    [Authored] public Action? OnHide;

    private bool naturalChange = true;

    void IOrderedView.OnVisibilityChanged(bool visible)
    {
        naturalChange = false;
        Node.Active = visible;
        naturalChange = true;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnable()
    {
        if (naturalChange)
        {
            this.AddView();
        }
    }

    protected override void OnDisable()
    {
        if (naturalChange)
        {
            this.RemoveView();
        }
    }

    protected override void OnDestroy() => this.RemoveView();
}
