namespace ZideridVelora.Common.Ui;

/// <summary>Behaviour that hangs on the moves of the sliding panel on its node, while it is enabled.</summary>
internal abstract class PanelCompanion : Component
{
    protected UIPanelBase Panel => field ??= Node.Require<UIPanelBase>();

    protected virtual void OnStartShow() { }

    protected virtual void OnShown() { }

    protected virtual void OnStartHide() { }

    protected virtual void OnHidden() { }

    protected override void OnEnable()
    {
        Panel.OnStartShowPanel += OnStartShow;
        Panel.OnPanelShownFully += OnShown;
        Panel.OnStartHidePanel += OnStartHide;
        Panel.OnPanelHiddenFully += OnHidden;
    }

    protected override void OnDisable()
    {
        Panel.OnStartShowPanel -= OnStartShow;
        Panel.OnPanelShownFully -= OnShown;
        Panel.OnStartHidePanel -= OnStartHide;
        Panel.OnPanelHiddenFully -= OnHidden;
    }
}
