namespace ZideridVelora.Common.Pausing;

/// <summary>A button that opens a panel, and that only the developer's debug mode shows.</summary>
internal sealed class UIButtonPause : UIButtonBase
{
    [Authored] internal UIPanelBase _panel;

    public void EnableDebug() => Node.Active = true;

    public override void ButtonPressed() => _panel.Show();

    protected override void OnStart()
    {
        Buffer.OnDebugEnabled += EnableDebug;
        Node.Active = Buffer.DebugEnabled;
    }

    protected override void OnDestroy() => Buffer.OnDebugEnabled -= EnableDebug;
}

/// <summary>The panel of debug buttons.</summary>
internal sealed class UIPanelPause : UIPanelBase;
