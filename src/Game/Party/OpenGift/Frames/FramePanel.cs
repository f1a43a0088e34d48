namespace ZideridVelora.Party.OpenGift.Frames;

/// <summary>A sliding panel whose canvas is off while it is away.</summary>
internal sealed class FramePanel : UIPanelBase
{
    [Authored] internal Canvas _canvas;

    protected override void PanelStartShowing() => _canvas.Enabled = true;

    protected override void PanelHidden() => _canvas.Enabled = false;
}
