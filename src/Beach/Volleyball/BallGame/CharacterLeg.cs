namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>A kicking leg's trigger: knows the ball inside it and kicks it away from its pivot.</summary>
internal abstract class CharacterLeg : Component, ITriggerListener
{
    [Authored] internal Node _pivot;
    [Authored] internal float _hitForce = 10;
    [Authored] internal string[] _hitSounds = [];
    private BallController? _ballController;

    public BallController? BallController => _ballController;

    /// <summary>Kicks the ball inside the trigger, the harder the farther it is from the pivot.</summary>
    public void TryHitBall()
    {
        if (_ballController is null)
            return;
        var body = _ballController.Rigidbody2D;
        body.Velocity = Vector2.Zero;
        var direction = _ballController.Node.Position2D - _pivot.Position2D;
        var force = _hitForce * direction;
        body.AddImpulse(force);
        if (_hitSounds.Length > 0)
            AudioController.PlaySound(Dice.Pick(_hitSounds));
        Log.Info($"HitBall force={force} dir={direction}");
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BallController>() is not { } ball)
            return;
        _ballController = ball;
        BallEnterLeg(ball);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<BallController>() is not { } ball)
            return;
        _ballController = null;
        BallExitLeg(ball);
    }

    public abstract void BallEnterLeg(BallController ball);

    public abstract void BallExitLeg(BallController ball);
}
