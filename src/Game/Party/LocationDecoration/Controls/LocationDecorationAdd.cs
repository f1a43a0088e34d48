namespace ZideridVelora.Party.LocationDecoration.Controls;

/// <summary>An area whose tap opens one panel in place of all others.</summary>
internal sealed class LocationDecorationAdd : Component, IColliderTap
{
    [Authored] internal UIPanelBase _panel;

    void IColliderTap.OnColliderTap()
    {
        UniversalPanelsHolder.Instance?.HideAllPanels();
        _panel.Show();
    }
}
