namespace ZideridVelora.Common.Ui;

/// <summary>A panel that does nothing but slide.</summary>
internal class DefaultMovePanel : UIPanelBase;
