namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>A player of a ball game: the moves its buttons or its logic call, and the walk back to its place between points.</summary>
internal abstract class BallGameCharacter : Component
{
    [Authored] internal bool _isControlsEnabled;
    [Authored] internal bool _isLookRight = true;
    [Authored] internal float _returnToPositionsSpeed = 3;

    public bool IsControlsEnabled => _isControlsEnabled;

    public RigidBody Rigid { get; private set; }

    public Character Character { get; private set; }

    public void SetEnableControls(bool enabled) => _isControlsEnabled = enabled;

    /// <summary>Walks to the place, turns to face the field and lets the body fall again.</summary>
    public virtual void ResetFoDefault(Node place, Action? onComplete)
    {
        Rigid.Velocity = Vector2.Zero;
        Character.CharacterMovement.MoveToBySpeed(place.Position, _returnToPositionsSpeed, () =>
        {
            Character.CharacterMovement.RefreshRotationLookAt(_isLookRight);
            Rigid.Kind = BodyKind.Dynamic;
            onComplete?.Invoke();
        });
    }

    public virtual void HitBall()
    {
    }

    public abstract void TryMoveRight();

    public abstract void TryMoveLeft();

    public abstract void TryJump(string animation);

    protected override void OnCreate()
    {
        Rigid = Node.Require<RigidBody>();
        Character = Node.Require<Character>();
    }
}
