namespace ZideridVelora.Party.Hub.Panels;

/// <summary>The shelf of level buttons.</summary>
internal sealed class TopIconsPanel : UIPanelBase;
