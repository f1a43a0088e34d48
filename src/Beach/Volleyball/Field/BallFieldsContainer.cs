using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>What the field offers the ball and the players: both halves' targets, the hit effect and the shadow.</summary>
internal sealed class BallFieldsContainer : Component
{
    [Authored] internal BallPositions _ballPositionsPlayer;
    [Authored] internal BallPositions _ballPositionsEnemy;
    [Authored] internal Button? _hitButton;
    [Authored] internal ParticleEmitter _hit;
    [Authored] internal Node _rightBorder;
    [Authored] internal Node _leftBorder;
    [Authored] internal Node _ballShadow;

    public static BallFieldsContainer? Instance { get; private set; }

    public BallPositions BallPositionsPlayer => _ballPositionsPlayer;

    public BallPositions BallPositionsEnemy => _ballPositionsEnemy;

    public Button? HitButton => _hitButton;

    public ParticleEmitter Hit => _hit;

    public Node RightBorder => _rightBorder;

    public Node LeftBorder => _leftBorder;

    public Node BallShadow => _ballShadow;

    protected override void OnCreate() => Instance = this;

    // A scene that is gone must not be kept by a reference to it.
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
