/*
 * Passes a press to the bound character, whose TryJump decides whether it may jump.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame.Ui;

/// <summary>Jumps as it goes down.</summary>
internal sealed class UIBallGameButtonJump : UIBallGameCharacterButton
{
    protected override void ButtonPressed() => Character?.TryJump("");
}
