namespace ZideridVelora.Picnic.FlySnake;

/// <summary>A bird that flies across the sky from right to left and, at the left border, comes back from one of its start points.</summary>
internal sealed class FlySnakeBird : Barricade, ITriggerListener
{
    public const string BirdSound = "SFX_birds";

    [Authored] internal int _minRandomSpeed = 2;
    [Authored] internal int _maxRandomSPeed = 4;
    [Authored] internal Node _myTransfrom;
    private bool _isPlaySound;
    private Node[] _spawnPoint = [];
    private bool _isMoving = true;
    private int _speed;

    /// <summary>The kite is slowed each time, but the bird calls once a crossing and flies on.</summary>
    public override void Hit()
    {
        if (!_isPlaySound)
        {
            _isPlaySound = true;
            AudioController.PlaySound(BirdSound, StreamGroup.FX, HitVolume);
        }

        Burst();
    }

    public void StopMove() => _isMoving = false;

    public void SetSpawnPoint(Node[] points) => _spawnPoint = points;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<LeftBorder>() is null || !_isMoving || _spawnPoint.Length == 0)
            return;
        _isPlaySound = false;
        _myTransfrom.Position = Dice.Pick(_spawnPoint).Position;
        if (_particles is not null)
        {
            _particles.Node.SetParent(Node);
            _particles.Node.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnStart() => _speed = Dice.Range(_minRandomSpeed, _maxRandomSPeed);

    protected override void OnUpdate() => _myTransfrom.Position += _myTransfrom.Rotation.Rotate(-Vector3.UnitX) * (_speed * Clock.DeltaTime);
}
