using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

internal enum DolphinJumpDirection
{
    Up = 0,
    Down = 1,
}

/// <summary>Hears the events placed in the dolphin's clips: its splashes and the top of its leap.</summary>
internal sealed class AnimEventListener : Component, IClipEventHandler
{
    public event Action? OnPhotoHeightReached;

    public event Action? OnSplashPlay;

    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(PlayFirstSplash): PlayFirstSplash(); break;
            case nameof(PlaySecondSplash): PlaySecondSplash(); break;
            case nameof(PlayPhotoReachedHeight): PlayPhotoReachedHeight(); break;
        }
    }

    public void PlayFirstSplash() => OnSplashPlay?.Invoke();

    public void PlaySecondSplash() => OnSplashPlay?.Invoke();

    public void PlayPhotoReachedHeight() => OnPhotoHeightReached?.Invoke();
}

/// <summary>The dolphin's swim and leaps: a swim whose pace follows "Move", and three leaps on triggers.</summary>
internal sealed class DolphinAnimator : Component, IAnimationStateReader
{
    public const int MinMovementValue = 0;
    public const float MaxMovementValue = 1;
    public const string Movement = "Move";
    public const string FirstJump = "Jump_1";
    public const string SecondJump = "Jump_2";
    public const string ThirdJump = "Jump_3";
    public const string MoveState = "MoveBlendTree";
    private static readonly string[] JumpStates = ["idle_2", "idle_3", "idle_4"];
    private static readonly string[] JumpAnimations = [FirstJump, SecondJump, ThirdJump];

    [Authored] internal Engine.Animation.Animator _animator;

    public event Action<AnimatorState>? StateEntered;

    public event Action<AnimatorState>? StateExited;

    /// <summary>The state last entered.</summary>
    public AnimatorState State { get; private set; }

    public float MoveValue => _animator.GetFloat(Movement);

    public void PlayRandomJump() => _animator.SetTrigger(Dice.Pick(JumpAnimations));

    public void PlayMovement(float speed) => _animator.SetFloat(Movement, Math.Clamp(speed, MinMovementValue, MaxMovementValue));

    public void SetAnimatorSpeed(float speed) => _animator.Speed = speed;

    public void EnteredState(string state)
    {
        State = StateFor(state);
        StateEntered?.Invoke(State);
    }

    public void ExitedState(string state) => StateExited?.Invoke(StateFor(state));

    public static bool AnyJumpStateHash(string state) => JumpStates.Contains(state);

    public static AnimatorState StateFor(string state) =>
        state == MoveState ? AnimatorState.Move : AnyJumpStateHash(state) ? AnimatorState.Jump : AnimatorState.None;
}

/// <summary>
/// Stands in for the swim's own motion: the dolphin glides the way it faces, as fast as its swim plays, times a scale that
/// freezes it at zero.
/// </summary>
internal sealed class DolphinSwimMotion : Component
{
    /// <summary>Units a second at a full swim.</summary>
    [Authored] internal float _fullSpeed = 4.2f;
    [Authored] internal DolphinAnimator _animator;
    [Authored] internal SeaAnimal _swimmer;

    public Vector2 Scale { get; set; } = Vector2.One;

    protected override void OnUpdate()
    {
        var step = _fullSpeed * _animator.MoveValue * Scale.X * _animator._animator.Speed * Clock.DeltaTime;
        Node.Position += new Vector3(_swimmer.CurrentXMoveDirection * step, 0, 0);
    }
}

/// <summary>Lifts a leaping dolphin up to the photo's height in just under a second, and after the photo lowers it by the whole lift.</summary>
internal sealed class DolphinJumpController(ICoroutineRunner coroutineRunner, Node dolphin)
{
    public const float NecessaryJumpHeight = 1.3f;
    public const float JumpEqualityEpsilon = 0.1f;
    public const float JumpHeightAlign = 1.6f;
    public const float AdditionJumpTime = 1;

    private Routine? _additionJumpCoroutine;
    private float _upJumpAlign;

    public void AlignJumpHeight(DolphinJumpDirection direction)
    {
        TryToStopCoroutine();
        _additionJumpCoroutine = coroutineRunner.StartCoroutine(Lift(direction));
    }

    public void UpJumpAlign() => AlignJumpHeight(DolphinJumpDirection.Up);

    public void DownJumpAlign() => AlignJumpHeight(DolphinJumpDirection.Down);

    public void StopAlignJumpAlign() => TryToStopCoroutine();

    public void TryToStopCoroutine()
    {
        if (_additionJumpCoroutine is not null)
            coroutineRunner.StopCoroutine(_additionJumpCoroutine);
        _additionJumpCoroutine = null;
    }

    private IEnumerator Lift(DolphinJumpDirection direction)
    {
        float remaining;
        if (direction == DolphinJumpDirection.Up)
        {
            _upJumpAlign = NecessaryJumpHeight - dolphin.Position.Y;
            remaining = _upJumpAlign + JumpHeightAlign;
        }
        else
        {
            remaining = -JumpHeightAlign - _upJumpAlign;
        }
        var step = remaining;
        while (MathF.Abs(remaining) >= JumpEqualityEpsilon)
        {
            yield return Wait.EndOfFrame;
            var dt = Clock.DeltaTime;
            remaining -= step * dt;
            dolphin.LocalPosition += Vector3.Transform(new Vector3(0, step * dt, 0), dolphin.LocalRotation);
        }
    }
}

/// <summary>The glow round a dolphin that can be tapped: it grows in and shrinks away.</summary>
internal sealed class DolphinEnableParticles(Node particleTransform)
{
    public const float ShowHideTime = 0.5f;
    private static readonly Vector2 ShowScale = new(3, 2);
    private static readonly Vector2 HideScale = Vector2.Zero;
    private Tween? _resizeTween;

    public bool IsShowed { get; private set; }

    public void ShowParticles() => Resize(show: true, ShowScale);

    public void HideParticles() => Resize(show: false, HideScale);

    public void CancelPreviousScale()
    {
        _resizeTween?.Rewind();
        _resizeTween?.Kill();
    }

    private void Resize(bool show, Vector2 scale)
    {
        if (IsShowed == show)
            return;
        CancelPreviousScale();
        IsShowed = show;
        _resizeTween = particleTransform.ScaleTo(new Vector3(scale, 0), ShowHideTime).Eased(Ease.InSine).OwnedBy(particleTransform);
    }
}

/// <summary>A dolphin can be tapped only in a stretch of the view that depends on the side it came from, and glows while it can.</summary>
internal sealed class DolphinEnabler(BoxVolume dolphinCollider, Node dolphin, DolphinEnableParticles enableParticles)
{
    private readonly (float Min, float Max) _rightSideMoveEnableRange = (-15, 0);
    private readonly (float Min, float Max) _leftSideMoveEnableRange = (-21, -5);
    private Side _side;

    public void SetMoveSide(Side side) => _side = side;

    public (float Min, float Max) GetBorders() => _side switch
    {
        Side.Left => _leftSideMoveEnableRange,
        Side.Right => _rightSideMoveEnableRange,
        _ => throw new ArgumentOutOfRangeException(nameof(_side)),
    };

    public void UpdateDolphinEnableStatus()
    {
        var (min, max) = GetBorders();
        var x = dolphin.Position.X;
        var inside = x >= min && x <= max;
        dolphinCollider.Enabled = inside;
        if (inside)
            enableParticles.ShowParticles();
        else
            enableParticles.HideParticles();
    }
}

/// <summary>
/// The first visit's dolphin: it swims in slowly, stops glowing under a tapping finger, and on the tap swims on; three seconds
/// later the game proper begins.
/// </summary>
internal sealed class DolphinTutorialHandler
{
    public const float StopRootMotionSpeed = 0;
    public const float BaseRootMotionSpeed = 1;
    public const float TutorialEndDelayTime = 3;
    public const float TutorialFreezeStartTime = 4;
    public const float TutorialMovementSpeed = 0.35f;

    private readonly BoxVolume _boxCollider;
    private readonly ParticleEmitter _enabledDolphinParticles;
    private readonly DolphinAnimator _animator;
    private readonly ICoroutineRunner _coroutineRunner;
    private readonly DolphinSwimMotion _rootMotion;
    private readonly DolphinEnableParticles _glow;
    private Action? _freezeAction;
    private Action? _onUnfreezeAction;
    private Action? _completedAction;

    /// <summary>The glow's emitter plays while the dolphin waits, and its size is grown in and shrunk away with it.</summary>
    public DolphinTutorialHandler(DolphinSwimMotion rootMotion, DolphinAnimator animator, BoxVolume boxCollider, ParticleEmitter enabledDolphinParticles,
        DolphinEnableParticles glow)
    {
        (_rootMotion, _animator, _boxCollider, _enabledDolphinParticles, _glow) = (rootMotion, animator, boxCollider, enabledDolphinParticles, glow);
        _coroutineRunner = AllServices.Container.Single<ICoroutineRunner>();
    }

    public void SetTutorialAction(Action? freeze, Action? unfreeze, Action? completed) =>
        (_freezeAction, _onUnfreezeAction, _completedAction) = (freeze, unfreeze, completed);

    public void Launch()
    {
        _boxCollider.Enabled = false;
        _animator.PlayMovement(TutorialMovementSpeed);
        _coroutineRunner.StartCoroutine(FreezeLater());
    }

    public void HandleCompletionAction()
    {
        _enabledDolphinParticles.Stop();
        _glow.HideParticles();
        _coroutineRunner.StartCoroutine(CompleteLater());
        _onUnfreezeAction?.Invoke();
        SetRootMotionScaleXY(BaseRootMotionSpeed);
        _animator.SetAnimatorSpeed(1);
    }

    public void SetRootMotionScaleXY(float scale) => _rootMotion.Scale = new(scale);

    private IEnumerator FreezeLater()
    {
        yield return Wait.Seconds(TutorialFreezeStartTime);
        _enabledDolphinParticles.Play();
        _glow.ShowParticles();
        _freezeAction?.Invoke();
        _boxCollider.Enabled = true;
        SetRootMotionScaleXY(StopRootMotionSpeed);
        _animator.SetAnimatorSpeed(0);
    }

    private IEnumerator CompleteLater()
    {
        yield return Wait.Seconds(TutorialEndDelayTime);
        _completedAction?.Invoke();
    }
}
