/*
 * Runs one dolphin from entering the view to swimming away. SetIntoGame starts an ordinary swim
 * and SetAsTutorial the guided one; a tap leads to FloatUp, whose clip raises OnReadyToPhoto, and
 * FreezeMoveTemporary then holds the dolphin and sends it off. The work is split among helpers
 * made in OnConstruct, which share one glow object so that its shown state stays consistent.
 */
using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>
/// What the safari photographs. A dolphin swims across, glows while it can be tapped, leaps when tapped, holds still in the air
/// for its photo and swims on. The first one of the pool also shows the way on a first visit.
/// </summary>
internal sealed class Dolphin : SeaAnimal, ICoroutineRunner, IService
{
    public const float StopRootMotionSpeed = 0;
    public const float BaseRootMotionSpeed = 1;

    [Authored] internal DolphinSwimMotion _rootMotion;
    [Authored] internal ParticleEmitter _activeDolphinParticles;
    [Authored] internal AnimEventListener _animEventListener;
    [Authored] internal DolphinAnimator _animator;
    private readonly Wait _delayBeforeUnfreeze = Wait.Seconds(1);
    private readonly Wait _delayForUpdateAvailableState = Wait.Seconds(0.2f);
    private DolphinEnableParticles _dolphinEnableParticles;
    private DolphinTutorialHandler? _tutorialHandler;
    private DolphinJumpController _jumpController;
    private DolphinEnabler _dolphinEnabler;
    private Routine? _updateAvailableStateCoroutine;
    private bool _listensToClips;

    public event Action<Dolphin>? OnReadyToPhoto;

    /// <summary>
    /// Turns true as soon as the glow starts to grow, half a second before it is full size.
    /// </summary>
    public bool IsGlowing => _dolphinEnableParticles.IsShowed;

    public override void SetIntoGame()
    {
        base.SetIntoGame();
        var side = RandomDataGenerator.GetSide();
        var x = CameraService.GetBoundary(side);
        // The side picks the tappable stretch: x from -21 to -5 when coming from the left, -15 to
        // 0 from the right. It must be set before the watch below starts.
        _dolphinEnabler.SetMoveSide(side);
        SetRotationDependingOnSide(side);
        Transform.Position = Transform.Position with { X = x, Y = RandomDataGenerator.GetYSpawnPos() };
        _animator.PlayMovement(RandomDataGenerator.GetSpeed());
        StartVisibilityWatch();
        _updateAvailableStateCoroutine = StartRoutine(UpdateAvailableState());
    }

    public override void HandlePlayerClick()
    {
        base.HandlePlayerClick();
        // A waiting tutorial dolphin has animator speed 0, so the handler must restore it for the
        // leap to play. Clearing the field makes later taps ordinary ones.
        if (_tutorialHandler is not null)
        {
            _tutorialHandler.HandleCompletionAction();
            _tutorialHandler = null;
        }
        FloatUp();
        EnableCollider(false);
    }

    /// <summary>The leap.</summary>
    public override void FloatUp()
    {
        _animator.PlayRandomJump();
        _jumpController.AlignJumpHeight(DolphinJumpDirection.Up);
        _dolphinEnableParticles.HideParticles();
        // Left running, this check would switch the collider and glow back on within 0.2 s, in the
        // middle of the leap.
        StopRoutine(_updateAvailableStateCoroutine);
    }

    /// <summary>Holds the dolphin still in the air for a second, for its photo; then it sinks back and swims away.</summary>
    public void FreezeMoveTemporary()
    {
        // The lift does not depend on animator speed, so it would keep raising the dolphin during
        // the freeze.
        _jumpController.TryToStopCoroutine();
        StartRoutine(Freeze());
    }

    public void SetAsTutorial(Action? freezeAction, Action? unfreezeAction, Action? completedAction)
    {
        MakeActive(true);
        IsFree = false;
        _tutorialHandler = new DolphinTutorialHandler(_rootMotion, _animator, BoxCollider, _activeDolphinParticles, _dolphinEnableParticles);
        _tutorialHandler.SetTutorialAction(freezeAction, unfreezeAction, () => completedAction?.Invoke());
        Transform.Position = Transform.Position with { X = CameraService.GetBoundary(Side.Left), Y = RandomDataGenerator.GetYSpawnPos() };
        SetRotationDependingOnSide(Side.Left);
        // The actions must be set by now. Launch disables the collider and lets the dolphin swim
        // for 4 s at 0.35 of full pace, about 0.35 * 4.2 * 4 = 5.9 units, before it stops and can
        // be tapped.
        _tutorialHandler.Launch();
        StartVisibilityWatch();
    }

    public void SetRootMotionScaleXY(float scale) => _rootMotion.Scale = new(scale);

    Routine ICoroutineRunner.StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    void ICoroutineRunner.StopCoroutine(Routine? routine) => StopRoutine(routine);

    protected override void OnConstruct()
    {
        base.OnConstruct();
        _dolphinEnableParticles = new DolphinEnableParticles(_activeDolphinParticles.Node);
        _jumpController = new DolphinJumpController(this, Transform);
        _dolphinEnabler = new DolphinEnabler(BoxCollider, Transform, _dolphinEnableParticles);
    }

    protected override void OnEnable()
    {
        // OnEnable may run again when a dolphin is reused; subscribing twice would play each
        // splash and announce each photo twice.
        if (_listensToClips)
            return;
        _listensToClips = true;
        _animEventListener.OnPhotoHeightReached += NotifyReadyToPhoto;
        _animEventListener.OnSplashPlay += PlaySplashFX;
    }

    protected override void OnDestroy()
    {
        _animEventListener.OnPhotoHeightReached -= NotifyReadyToPhoto;
        _animEventListener.OnSplashPlay -= PlaySplashFX;
    }

    private void NotifyReadyToPhoto() => OnReadyToPhoto?.Invoke(this);

    private void PlaySplashFX()
    {
        AudioLauncher.PlayDiveInSound();
        SplashPlayer.PlaySplash(Transform.Position, RandomDataGenerator.GetRandomSplashScale());
    }

    private IEnumerator UpdateAvailableState()
    {
        // Endless by design; FloatUp ends it through the stored routine.
        while (true)
        {
            yield return _delayForUpdateAvailableState;
            _dolphinEnabler.UpdateDolphinEnableStatus();
        }
    }

    private IEnumerator Freeze()
    {
        _animator.SetAnimatorSpeed(0);
        SetRootMotionScaleXY(StopRootMotionSpeed);
        yield return _delayBeforeUnfreeze;
        _animator.SetAnimatorSpeed(1);
        SetRootMotionScaleXY(BaseRootMotionSpeed);
        // Lowers by the full lift planned on the way up, 2.9 minus the starting height: 0.9 for a
        // dolphin that leapt from 2.
        _jumpController.AlignJumpHeight(DolphinJumpDirection.Down);
        _animator.PlayMovement(RandomDataGenerator.GetRandomMoveAwaySpeed(CurrentRotationSide));
    }
}
