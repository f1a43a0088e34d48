namespace Engine.Ui;

/// <summary>A developer's overlay, described anew in each frame by calls on a <see cref="Gui"/>.</summary>
public sealed class GuiPanel : Component
{
    private Gui? _gui;

    [Authored] public Action<Gui>? Draw { get; set; }

    protected internal override void OnLateUpdate()
    {
        _gui ??= new Gui(Node);
        _gui.BeginFrame();
        Draw?.Invoke(_gui);
        _gui.EndFrame();
    }

    protected override void OnDisable()
    {
        _gui?.Destroy();
        _gui = null;
    }
}
