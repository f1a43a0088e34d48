/*
 * Teaches squirting before the first timed game and reports the end through OnTutorialPassed.
 * LaunchTutorial limits input and fetches the enemies asynchronously, and Sequence then runs the
 * lessons as a coroutine, one enemy each. Both lessons share the finger and its offset, and both
 * open input only once their balloon is in the awaited state.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Enemy;
using ZideridVelora.Pool.WaterPistol.InputModule;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>
/// The first game's two lessons: a finger shows where to squirt, first at a balloon held still, then at one flying at the
/// player. A lesson with no enemy to give it is skipped, so the game always starts.
/// </summary>
internal sealed class TutorialService
{
    public const float TweenScaleDuration = 10;
    public const float SpeedForOffsetChange = 0.1f;
    public const float YValueForFingerAdjustment = -0.7f;

    private readonly IInputService _inputService;
    private readonly IEnemyService _enemyService;
    private readonly ICoroutineRunner _coroutineRunner;
    private readonly Vector3 _fingerScaleForFlyingBalloon = new(0.65f);
    private readonly float _delayForHide = 1;
    private FingerTutorial? _fingerTutorial;
    /// <summary>
    /// Starts at the held balloon's distance and is changed by the flying lesson, so the lessons'
    /// order matters.
    /// </summary>
    private Vector3 _offsetForFinger = new(0, -1.32f, 0);

    public TutorialService(IEnemyService enemyService)
    {
        _enemyService = enemyService;
        _inputService = AllServices.Container.Single<IInputService>();
        _coroutineRunner = AllServices.Container.Single<ICoroutineRunner>();
    }

    public event Action? OnTutorialPassed;

    public bool IsTutorialPassed() => Prefs.HasKey(PlayerPrefsKeys.TutorialPassedKey);

    public void LaunchTutorial()
    {
        _inputService.AllowOnlyReadOfTouchPosition(true);
        _ = StartAsync();
    }

    private async Task StartAsync()
    {
        var enemies = await _enemyService.GetTutorialCharacter();
        // The enemy with the largest Z comes first: with Z of 3 and 8, the one at 8 holds its
        // balloon and the one at 3 throws. Further enemies stay unused.
        var queue = new Queue<PoolCharacter>(enemies.OrderByDescending(enemy => enemy.GetCurrentPos().Z));
        _coroutineRunner.StartCoroutine(Sequence(queue));
    }

    private IEnumerator Sequence(Queue<PoolCharacter> queue)
    {
        if (queue.TryDequeue(out var first))
            yield return HeldBalloon(first);
        if (queue.TryDequeue(out var second))
            yield return FlyingBalloon(second);
        // Needed when the queue was empty, since otherwise only the lessons lift the limit that
        // LaunchTutorial set.
        _inputService.AllowOnlyReadOfTouchPosition(false);
        OnTutorialPassed?.Invoke();
        // Written only at the very end, so a tutorial broken off midway is shown again;
        // IsTutorialPassed checks for the key, not its value.
        Prefs.SetInt(PlayerPrefsKeys.TutorialPassedKey, 1);
    }

    private IEnumerator HeldBalloon(PoolCharacter enemy)
    {
        enemy.SetTutorialState(new TutorialData(Side.Right, ThrowType.TutorialWithNoFly));
        yield return Wait.Until(() => enemy.Throwable.GetCurrentState() is Balloons.Tutorial);
        ShowFinger(enemy.Throwable.GetCurrentPosition());
        _inputService.AllowOnlyReadOfTouchPosition(false);
        yield return Wait.While(() => enemy.Throwable.IsActive);
        yield return EndStep(enemy);
    }

    private IEnumerator FlyingBalloon(PoolCharacter enemy)
    {
        // The held lesson left input open, so it is closed again until this balloon flies.
        _inputService.AllowOnlyReadOfTouchPosition(true);
        enemy.SetTutorialState(new TutorialData(Side.Left, ThrowType.TutorialWithFly));
        yield return Wait.Until(() => enemy.Throwable.GetCurrentState() is Fly);
        _inputService.AllowOnlyReadOfTouchPosition(false);
        ShowFinger(enemy.Throwable.GetCurrentPosition());
        var finger = _fingerTutorial!.GetFingerTransform();
        finger.ScaleTo(_fingerScaleForFlyingBalloon, TweenScaleDuration).OwnedBy(finger);
        while (enemy.Throwable.IsActive)
        {
            // Moves the offset a small share of the way each frame: at 0.02 seconds the share is
            // 0.002, so Y goes from -1.32 to about -1.3188. The clamp keeps a long frame from
            // overshooting -0.7.
            _offsetForFinger.Y = float.Lerp(_offsetForFinger.Y, YValueForFingerAdjustment, Math.Clamp(SpeedForOffsetChange * Clock.DeltaTime, 0, 1));
            _fingerTutorial.ChangePosition(enemy.Throwable.GetCurrentPosition() + _offsetForFinger);
            yield return null;
        }
        yield return EndStep(enemy);
    }

    private void ShowFinger(Vector3 balloonAt) =>
        _fingerTutorial = new FingerTutorial(new Tap(balloonAt + _offsetForFinger)).SetLoops(-1).Play();

    private IEnumerator EndStep(PoolCharacter enemy)
    {
        _fingerTutorial?.Stop();
        enemy.Hide();
        // The pause also delays what follows, be it the next lesson or the start of the game.
        yield return Wait.Seconds(_delayForHide);
    }
}
