/*
 * Answers each goal with three effects at once: all projectors, a burst moved to the ball, and one
 * side's confetti with its sound. Apart from goals, StartCyclePlayConfetti begins an endless
 * routine that draws on the confetti of both sides.
 */
namespace ZideridVelora.Park.Football.Pitch;

/// <summary>Floodlights, a burst at the ball, and confetti on the side that scored.</summary>
internal sealed class GoalEffector : Component
{
    private const float ShortestPause = 1.5f;
    private const float LongestPause = 2.5f;

    [Authored] internal Ball ball;
    [Authored] internal List<ParticleEmitter> projectorParticles = [];
    [Authored] internal List<ParticleEmitter> leftConfetti = [];
    [Authored] internal List<ParticleEmitter> rightConfetti = [];
    [Authored] internal ParticleEmitter onGoalBallParticle;

    /// <param name="side">The side of the gate that the ball went into.</param>
    public void PlaySideConfetti(GateSide side)
    {
        (side == GateSide.Right ? leftConfetti : rightConfetti).ForEach(confetti => confetti.Play());
        AudioController.PlaySound(FootballAudioMaterials.PushFirework);
    }

    public void StartCyclePlayConfetti() => StartRoutine(CyclePlayConfetti());

    protected override void OnEnable() => FootballGate.OnGoal += GoalOnOnGoal;

    protected override void OnDisable() => FootballGate.OnGoal -= GoalOnOnGoal;

    private void GoalOnOnGoal(FootballGate gate)
    {
        projectorParticles.ForEach(light => light.Play());
        // The burst is put at the ball's position before it plays, so it appears where the ball
        // went in.
        onGoalBallParticle.Node.Position2D = ball.Node.Position2D;
        onGoalBallParticle.Play();
        // The confetti is opposite the gate: a ball in the Right gate plays leftConfetti.
        PlaySideConfetti(gate.GateGoalSide);
    }

    private IEnumerator CyclePlayConfetti()
    {
        List<ParticleEmitter> pool = [.. leftConfetti, .. rightConfetti];
        while (true)
        {
            // The first idle emitter is taken, left ones before right ones. If all are still
            // playing, this round is skipped and the next try comes 1.5 to 2.5 seconds later.
            pool.Find(confetti => !confetti.IsPlaying)?.Play();
            yield return Wait.Seconds(Dice.Range(ShortestPause, LongestPause));
        }
    }
}
