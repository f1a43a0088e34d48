namespace ZideridVelora.Picnic.FlySnake;

/// <summary>What the kite meets: it takes coins, and balloons and birds slow it down.</summary>
internal sealed class FlySnake : Component, ITriggerListener
{
    public const string CoinSound = "SFX_coins";
    private const float CoinVolume = 0.6f;

    [Authored] internal Collider? _finishCollider;
    [Authored] internal FlySnakeMoving _flySnakeMoving;

    static FlySnake() => GameLoop.WasReset += () => OnFinished = null;

    /// <summary>The kite passed the finish line; the flight goes on.</summary>
    public static event Action? OnFinished;

    public void Hit() => _flySnakeMoving.ChangeHitSpeed();

    public void Finished() => OnFinished?.Invoke();

    public void OnTriggerEnter(Collider other)
    {
        // A kite that has stopped, its flight over, meets things but takes nothing: the stars are given.
        if (!_flySnakeMoving.IsMove)
            return;
        if (other.Node.Get<Coin>() is { } coin && coin.Node.Active)
        {
            AudioController.StopSound(CoinSound, StreamGroup.FX);
            AudioController.PlaySound(CoinSound, StreamGroup.FX, CoinVolume);
            coin.TakeCoin();
        }

        if (other.Node.Get<Barricade>() is { } barricade)
        {
            barricade.Hit();
            _flySnakeMoving.ChangeHitSpeed();
        }

        if (other == _finishCollider)
            Finished();
    }
}
