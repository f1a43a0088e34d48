/*
 * Takes goals from FootballGate.OnGoal, counts them and decides whether play goes on. Each goal
 * stops the clock, adds to one side's score and then raises either OnScoredGoal or OnGameIsEnd;
 * the clock running out raises OnGameIsEnd too. Restarting the clock after a goal is left to
 * others. ScoreToEndGame has to be set before the first goal, because at its default of 0 that
 * goal would end the match.
 */
using ZideridVelora.Park.Football.Pitch;

namespace ZideridVelora.Park.Football.Hud;

/// <summary>Counts the goals, and ends the match at the goal limit or when the clock runs out. The player is on the left.</summary>
internal sealed class ScoreBoard : RetractableUiElement
{
    private const float SwellSeconds = 0.35f;
    private const float SettleSeconds = 0.25f;

    [Authored] internal TextTimer textTimer;
    [Authored] internal float scaleScoreText = 0.45f;
    [Authored] internal SideParameters leftSideParameters;
    [Authored] internal SideParameters rightSideParameters;
    private FootballGate? _lastGateGoal;
    private bool _isOver;

    /// <summary>
    /// Static events outlive the scene's objects, so a reset of the game loop drops their
    /// listeners.
    /// </summary>
    static ScoreBoard() => GameLoop.WasReset += () => (OnGameIsEnd, OnScoredGoal) = (null, null);

    public static event Action? OnGameIsEnd;

    /// <summary>A goal that did not end the match, with the gate that it went into.</summary>
    public static event Action<FootballGate>? OnScoredGoal;

    public TextTimer TextTimer => textTimer;

    public int ScoreToEndGame { get; set; }

    public int LeftSideScore => leftSideParameters.Score;

    public int RightSideScore => rightSideParameters.Score;

    public void Goal(FootballGate gate)
    {
        // Keeps the result fixed, and keeps a late goal from raising OnGameIsEnd again.
        if (_isOver)
            return;
        _lastGateGoal = gate;
        textTimer.StopTimer();
        // The gate's side is the one that concedes, so a ball in the right gate counts for the
        // left.
        AddScore(gate.GateGoalSide == GateSide.Right ? leftSideParameters : rightSideParameters);
        CheckTheWin();
    }

    protected override void OnCreate() => leftSideParameters.scoreText.Text = rightSideParameters.scoreText.Text = "0";

    protected override void OnEnable()
    {
        FootballGate.OnGoal += Goal;
        textTimer.OnTimeHasRunOut += GameIsEnd;
    }

    protected override void OnDisable()
    {
        FootballGate.OnGoal -= Goal;
        textTimer.OnTimeHasRunOut -= GameIsEnd;
    }

    private void AddScore(SideParameters side)
    {
        var text = side.scoreText;
        var scale = text.Node.LocalScale.X;
        // The score counts at once, for CheckTheWin; the label follows after the 0.35 seconds of
        // swelling.
        side.Score++;
        side.onRectParticleEffect.Animate();
        Tween.Sequence().OwnedBy(this)
            .Append(text.Node.ScaleTo(scale + scaleScoreText, SwellSeconds).Eased(Ease.InSine))
            .AppendCallback(() => text.Text = $"{side.Score}")
            .Append(text.Node.ScaleTo(scale, SettleSeconds).Eased(Ease.OutSine));
    }

    private void CheckTheWin()
    {
        // With a limit of 3, the match plays on at 2–1 and ends at 3–1.
        if (Math.Max(LeftSideScore, RightSideScore) >= ScoreToEndGame)
            GameIsEnd();
        else
            OnScoredGoal?.Invoke(_lastGateGoal!);
    }

    private void GameIsEnd()
    {
        _isOver = true;
        textTimer.StopTimer();
        leftSideParameters.onRectParticleEffect.StopParticles();
        rightSideParameters.onRectParticleEffect.StopParticles();
        OnGameIsEnd?.Invoke();
    }

    /// <summary>One side's goals, and where they are shown.</summary>
    internal sealed class SideParameters
    {
        [Authored] internal required Label scoreText;
        [Authored] internal required ParticleFromRect onRectParticleEffect;

        public int Score { get; set; }
    }
}
