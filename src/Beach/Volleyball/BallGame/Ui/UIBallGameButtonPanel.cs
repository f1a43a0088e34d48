using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame.Ui;

/// <summary>The sliding panel that carries one control button on and off the screen.</summary>
internal sealed class UIBallGameButtonPanel : UIPanelBase;
