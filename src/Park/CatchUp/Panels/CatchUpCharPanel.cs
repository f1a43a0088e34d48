namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>The sliding row of the guests who are to be caught.</summary>
internal sealed class CatchUpCharPanel : UIPanelBase;
