namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>
/// The ball of a two-player ball game: kept within the playing area and under a top speed, with a shadow on the ground.
/// Its reactions to the field are those of the football game; the volleyball overrides them.
/// </summary>
internal class BallController : Component, ICollisionListener
{
    private const float EscapeImpulse = 3;
    private const float NoDirection = 1e-5f;
    private const float ResetSeconds = 2;
    private const float SettleSeconds = 0.25f;
    private const float HitEffectDrop = 0.4f;

    [Authored] internal float ballMaxSpeed = 10;
    [Authored] internal string ballHitGround = "";
    [Authored] internal string ballHitMiddlePole = "";
    [Authored] internal string[] ballHitHead = [];
    [Authored] internal Vector3[] ballStartingPosition = [Vector3.Zero, Vector3.Zero];
    [Authored] internal EnemyAI? cpu;
    [Authored] internal Node? _player;
    [Authored] internal float _escapeLimit = 10;
    [Authored] internal Label? ballSpeedDebug;
    [Authored] internal Node? hitEffect;
    [Authored] internal Node? ballShadow;
    private RigidBody _rigidbody2D;
    private Tween? _resetTween;

    public RigidBody Rigidbody2D => _rigidbody2D;

    public void SetGravity(float scale) => _rigidbody2D.GravityScale = scale;

    /// <summary>Stops the ball and throws it onto the target at a launch angle in degrees.</summary>
    public virtual void JumpTo(BallPosition position, float angle)
    {
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.JumpTo(position.Node.Position2D, angle);
    }

    /// <summary>Stops the ball and carries it to the place, then lets it fall again.</summary>
    public virtual void ResetBallPosition(Node place, Action? onComplete)
    {
        _rigidbody2D.Sleep();
        _rigidbody2D.Kind = BodyKind.Kinematic;
        _resetTween?.Kill();
        _resetTween = Node.MoveTo(place.Position, ResetSeconds).OwnedBy(this).OnComplete(() =>
        {
            onComplete?.Invoke();
            _rigidbody2D.Kind = BodyKind.Dynamic;
        });
    }

    /// <summary>A new copy of the hit effect just below the ball, turned to face the camera.</summary>
    public virtual void CreateHitGfx()
    {
        if (hitEffect is null)
            return;
        var effect = hitEffect.Copy();
        effect.Name = "hitGfx";
        effect.Position = Node.Position + new Vector3(0, -HitEffectDrop, -1);
        effect.LocalRotation = Rotations.Euler(new Vector3(0, 180, 0));
        Node.Scene?.AddChild(effect);
    }

    /// <summary>Puts the ball back on the side where it landed, and the players with it.</summary>
    public virtual void CheckGoal()
    {
        if (ZideridVelora.Beach.Volleyball.Football.FootballGameController.gameIsFinished)
            return;
        var x = Node.Position.X;
        if (x < 0)
            StartRoutine(resetBallPosition(0, null));
        else if (x > 0)
            StartRoutine(resetBallPosition(1, null));
        _player?.Get<PlayerSoccerController>()?.ResetPosition();
        cpu?.RestartStartUp();
    }

    /// <summary>Puts the ball on one of its starting places, asleep, and lets it go a moment later.</summary>
    public virtual IEnumerator resetBallPosition(int index, Action? onComplete)
    {
        Node.Position = ballStartingPosition[index];
        _rigidbody2D.Sleep();
        _rigidbody2D.Kind = BodyKind.Kinematic;
        yield return Wait.Seconds(SettleSeconds);
        onComplete?.Invoke();
    }

    public virtual void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Tag == "Field")
        {
            PlayOwn(ballHitGround);
            CreateHitGfx();
            CheckGoal();
        }
        else if (other.Tag == "MiddlePole")
        {
            PlayOwn(ballHitMiddlePole);
            _rigidbody2D.AddImpulse(new Vector2(Dice.Range(-1f, 1f), 0));
        }
        else if (other.Get<CharacterLeg>() is not null || other.Tag == "CpuHead")
        {
            if (ballHitHead.Length > 0)
                PlayOwn(Dice.Pick(ballHitHead));
            CreateHitGfx();
        }
    }

    protected override void OnCreate() => _rigidbody2D = Node.Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        var position = Node.Position;
        if (position.X <= -_escapeLimit)
            _rigidbody2D.AddImpulse(new Vector2(EscapeImpulse, 0));
        if (position.X >= _escapeLimit)
            _rigidbody2D.AddImpulse(new Vector2(-EscapeImpulse, 0));
        if (ballShadow is not null)
            ballShadow.Position = new Vector3(position.X, ballShadow.Position.Y, 0);
        var velocity = _rigidbody2D.Velocity;
        var speed = velocity.Length();
        ballSpeedDebug?.Text = $"Speed: {speed}";
        if (speed > ballMaxSpeed && speed > NoDirection)
            _rigidbody2D.Velocity = velocity / speed * ballMaxSpeed;
    }

    // The ball's own source: a sound already playing is not started again.
    private void PlayOwn(string sound)
    {
        if (sound.Length > 0 && !AudioController.IsSoundPlaying(sound, StreamGroup.FX))
            AudioController.PlaySound(sound);
    }
}
