namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>
/// A crab that scuttles about the sea floor and rests between walks. The beach race's crab derives from it and sends
/// it where it likes.
/// </summary>
internal class Krab : Component
{
    public const string AnimCrabIdle = "KrabIdle";

    [Authored] internal Animator _animator;
    public Tween? CurrentTween;
    [Authored] internal float _minXMove = -4.2f;
    [Authored] internal float _maxXMove = 4.2f;
    [Authored] internal float _minYMove = -5;
    [Authored] internal float _maxYMove = 5;
    [Authored] internal float _minTime = 4.5f;
    [Authored] internal float _minIdleTime = 2;
    [Authored] internal float _maxIdleTime = 4;

    /// <summary>The band of heights it keeps to; a scene whose sand lies elsewhere sets its own.</summary>
    [Authored] internal float _yMinLimit = -35;
    [Authored] internal float _yMaxLimit = -19;
    [Authored] public float MaxTime = 7;
    private Action? _idle;
    private Action? _startMove;

    protected Node _transform => Node;

    protected override void OnStart() => StartMove();

    public virtual void StartMove() => MakeMove(GenerateRandomVector());

    public Vector3 GenerateRandomVector()
    {
        var position = _transform.Position;
        var dx = Dice.Range(_minXMove, _maxXMove);
        var dy = Dice.Range(_minYMove, _maxYMove);
        return new(position.X - dx, Math.Clamp(position.Y - dy, _yMinLimit, _yMaxLimit), position.Z);
    }

    public void MakeMove(Vector3 target)
    {
        _animator.SetBool(AnimCrabIdle, false);
        CurrentTween = _transform.MoveTo(target, Dice.Range(_minTime, MaxTime)).Eased(Ease.Linear).OnComplete(_idle ??= Idle);
    }

    /// <summary>The rest is counted in real time, so it ends during a pause too; the walk after it waits for the game.</summary>
    public void Idle()
    {
        _animator.SetBool(AnimCrabIdle, true);
        this.Wait(Dice.Range(_minIdleTime, _maxIdleTime), _startMove ??= StartMove);
    }

    protected override void OnDestroy()
    {
        if (CurrentTween is { IsPlaying: true })
            CurrentTween.Kill();
    }
}
