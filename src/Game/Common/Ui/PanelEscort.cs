namespace ZideridVelora.Common.Ui;

/// <summary>Brings a second panel in whenever the panel on its node comes in.</summary>
internal sealed class PanelEscort : PanelCompanion
{
    [Authored] internal UIPanelBase _escort;

    protected override void OnStartShow()
    {
        if (!_escort.IsShown)
            _escort.Show();
    }
}
