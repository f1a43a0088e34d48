namespace ZideridVelora.Common.Ui;

/// <summary>The sliding panel that holds a game's control buttons.</summary>
internal sealed class UIPanelControlButtons : UIPanelBase;
