/*
 * Shows the scores it is given and keeps none of its own; callers reach it through Instance, set
 * in OnCreate.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame.Ui;

/// <summary>The two scores of a ball game, on a panel that slides in.</summary>
internal sealed class UIBallGameScorePanel : UIPanelBase
{
    [Authored] internal Label _enemyScore;
    [Authored] internal Label _playerScore;

    public static UIBallGameScorePanel Instance { get; private set; }

    public UIBallGameScorePanel SetScore(int player, int enemy)
    {
        _playerScore.Text = player.ToString();
        _enemyScore.Text = enemy.ToString();
        // Returns the panel so that a call on it can follow directly.
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // Cleared only if it is still this panel, so a newer one that has taken over stays
        // registered.
        if (Instance == this)
            Instance = null!;
    }
}
