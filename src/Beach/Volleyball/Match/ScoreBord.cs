/*
 * Keeps two labels in step with the score: OnStart writes both straight from the controller, and
 * later points arrive through its OnHit event and pass through Swap. Each side has its own
 * sequence field, so the two labels can animate at once.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Match;

/// <summary>The board over the net: each new point swells its side's number, and is heard.</summary>
internal sealed class ScoreBord : Component
{
    private const float SwellSeconds = 0.3f;
    private const float Swell = 1.2f;

    [Authored] internal VolleyBallController _volleyBallController;
    [Authored] internal Label _playerTextScore;
    [Authored] internal Label _enemyTextScore;
    private Sequence? _player;
    private Sequence? _enemy;

    public void AddScore(VolleyBallField field, int score)
    {
        // The field names the loser, so EnemyField raises the player's number.
        if (field == VolleyBallField.EnemyField)
        {
            AudioController.PlaySound("SFX_goal_positive");
            UpdatePlayerScore(score);
        }
        else if (field == VolleyBallField.PlayerField)
        {
            AudioController.PlaySound("SFX_goal_negative");
            UpdateEnemyScore(score);
        }
    }

    public void UpdatePlayerScore(int score) => Swap(ref _player, _playerTextScore, score);

    public void UpdateEnemyScore(int score) => Swap(ref _enemy, _enemyTextScore, score);

    public void ShowScore()
    {
        _playerTextScore.Text = _volleyBallController.PlayerScore.ToString();
        _enemyTextScore.Text = _volleyBallController.EnemyScore.ToString();
    }

    protected override void OnStart() => ShowScore();

    protected override void OnEnable() => VolleyBallController.OnHit += AddScore;

    protected override void OnDisable()
    {
        VolleyBallController.OnHit -= AddScore;
        _player?.Kill();
        _enemy?.Kill();
    }

    /// <summary>
    /// Growing takes 0.3 s, the number changes at the peak, and shrinking takes another 0.3 s. A
    /// new point first stops the label's running sequence, so two never pull at one scale; the new
    /// one still ends at scale 1.
    /// </summary>
    private void Swap(ref Sequence? tween, Label text, int score)
    {
        tween?.Kill();
        tween = Tween.Sequence().OwnedBy(this)
            .Append(text.Node.ScaleTo(Swell, SwellSeconds))
            .AppendCallback(() => text.Text = score.ToString())
            .Append(text.Node.ScaleTo(1, SwellSeconds));
    }
}
