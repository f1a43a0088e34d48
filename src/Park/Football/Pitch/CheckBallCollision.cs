namespace ZideridVelora.Park.Football.Pitch;

/// <summary>A zone at a footballer's legs or head, on one side.</summary>
internal sealed class CheckBallCollision : TriggerCheckEvent<Ball>
{
    [Authored] internal Direction direction;
    [Authored] internal Collider _collider2D;

    /// <summary>The ball has entered (true) or left.</summary>
    public event Action<bool>? OnCheckBall;

    public event Action<bool, Direction>? OnCheckBallDirection;

    public void SwitchActive(bool active) => _collider2D.Enabled = active;

    protected override void OnEnable()
    {
        OnCollisionEnter += Report;
        OnCollisionExit += Report;
    }

    protected override void OnDisable()
    {
        OnCollisionEnter -= Report;
        OnCollisionExit -= Report;
    }

    private void Report(TriggerCheckEvent<Ball> zone)
    {
        OnCheckBall?.Invoke(OnCollision);
        OnCheckBallDirection?.Invoke(OnCollision, direction);
    }
}
