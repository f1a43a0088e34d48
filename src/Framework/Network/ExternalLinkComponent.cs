using ZMR.Views;

namespace ZMR.Network;

/// <summary>Something that leads out of the game, and so must hide behind other views.</summary>
public interface IExternalLinkView
{
    bool IsStatic { get; }

    void Show(bool param);
}

/// <summary>An ordered view that only reports when it should be shown or hidden. A static one lies beneath all others.</summary>
public sealed class ExternalLinkComponent : Component, IOrderedView, IExternalLinkView
{
    private const int StaticOrder = -100;

    [Authored] public bool is_static;
    [Authored] public Action? OnExternalLinkHide;
    [Authored] public Action? OnExternalLinkShow;

    public bool IsStatic => is_static;

    public void CreateLink() => this.AddView(is_static ? StaticOrder : 0);

    public void DestroyLink() => this.RemoveView();

    public void Show(bool param) => (param ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    void IOrderedView.OnVisibilityChanged(bool visible) => Show(visible);

    protected override void OnEnable() => CreateLink();

    protected override void OnDisable() => DestroyLink();
}
