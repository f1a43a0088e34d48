namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The sliding panel of the hearts, which does nothing of its own as it moves.</summary>
internal sealed class LivePanel : UIPanelBase
{
    protected override void PanelStartShowing()
    {
    }

    protected override void PanelShown()
    {
    }

    protected override void PanelHidden()
    {
    }
}
