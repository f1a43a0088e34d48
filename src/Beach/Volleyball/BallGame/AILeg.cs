namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>The opponent's leg: it may kick a ball as it comes in, and kicks it again now and then while it stays.</summary>
internal sealed class AILeg : CharacterLeg
{
    private const float SoonestRepeat = 0.5f;
    private const float LatestRepeat = 1.5f;

    [Authored] internal float _probability = 0.5f;
    private float _repeatHitTimer;
    private float _nextHitTimer;

    public override void BallEnterLeg(BallController ball)
    {
        if (Dice.Value < _probability)
            TryHitBall();
    }

    public override void BallExitLeg(BallController ball)
    {
    }

    protected override void OnUpdate()
    {
        if (BallController is null)
            return;
        _repeatHitTimer += Clock.DeltaTime;
        if (_repeatHitTimer <= _nextHitTimer)
            return;
        _repeatHitTimer = 0;
        _nextHitTimer = Dice.Range(SoonestRepeat, LatestRepeat);
        TryHitBall();
    }
}
