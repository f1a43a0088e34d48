namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>The player's leg, which kicks on the Space key.</summary>
internal sealed class PlayerLeg : CharacterLeg
{
    public override void BallEnterLeg(BallController ball)
    {
    }

    public override void BallExitLeg(BallController ball)
    {
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Space))
            return;
        Log.Info("Space: kick");
        TryHitBall();
    }
}
