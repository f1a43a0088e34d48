/*
 * Turns a ball in the net zone into the static OnGoal event, which carries this gate, and a ball
 * at a crossbar zone into a sound and a shake. Goals are passed on from OnEnable until the game's
 * end or OnDisable, whichever is first.
 */
using ZideridVelora.Park.Football.Hud;

namespace ZideridVelora.Park.Football.Pitch;

internal enum GateSide { Left, Right }

/// <summary>A goal. It reports the ball in its net until the match is over, and shakes when its crossbar is hit.</summary>
internal sealed class FootballGate : Component
{
    private const float CrossbarVolume = 0.5f;
    private const float ShakeSeconds = 0.2f;

    private static readonly Vector3 Shake = new(10, -10, 0.5f);

    [Authored] internal GoalCheck goalChecker;
    [Authored] internal GateSide side;
    [Authored] internal List<GoalCheck> punchRodElements = [];
    private Tween? _shake;

    /// <summary>
    /// Static subscribers would otherwise outlive a reset of the game loop.
    /// </summary>
    static FootballGate() => GameLoop.WasReset += () => OnGoal = null;

    public static event Action<FootballGate>? OnGoal;

    public GateSide GateGoalSide => side;

    protected override void OnEnable()
    {
        goalChecker.OnBallChecked += ReportGoal;
        punchRodElements.ForEach(rod => rod.OnBallChecked += Rattle);
        ScoreBoard.OnGameIsEnd += Close;
    }

    protected override void OnDisable()
    {
        Close();
        punchRodElements.ForEach(rod => rod.OnBallChecked -= Rattle);
        ScoreBoard.OnGameIsEnd -= Close;
    }

    private void ReportGoal() => OnGoal?.Invoke(this);

    /// <summary>
    /// This can run twice, at the whistle and again on disabling; removing an absent handler does
    /// nothing.
    /// </summary>
    private void Close() => goalChecker.OnBallChecked -= ReportGoal;

    private void Rattle()
    {
        AudioController.PlaySound(FootballAudioMaterials.BallCrossbarHit, StreamGroup.FX, CrossbarVolume);
        // The running shake is rewound before it is killed, so that the new one starts from the
        // resting rotation and tilts don't add up.
        _shake?.Rewind();
        _shake?.Kill();
        _shake = Node.ShakeRotation(Shake, ShakeSeconds, vibrato: 5, randomness: 50).OwnedBy(this);
    }
}
