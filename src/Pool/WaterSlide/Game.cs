/*
 * Takes the race from countdown to result through the events of its helpers. Initialize has to
 * come first: it stores the parts that the handlers use without null checks, subscribes, and sets
 * the countdown going. The countdown's end moves State to InProcess and begins both racers; the
 * first arrival moves it to Completed, shows the result panel and leaves a delayed stop for the
 * racers.
 */
using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.WaterSlide.UserInterface;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>The race: a countdown starts both racers, and the first to reach the finish ends it, won if the player is ahead.</summary>
internal sealed class Game : Component, IGameStateProvider
{
    public const float StopAfterSeconds = 1.5f;

    private Enemy? _enemy;
    private Player? _player;
    private UI? _uiController;
    private Countdown? _countdown;
    private CounterSounds? _counterSounds;
    private FinishChecker? _finishChecker;
    private FollowSmoothCamera? _smoothCamera;
    private Tween? _tween;

    public GameState State { get; private set; }

    /// <summary>The stars of a finish with the racers at these places along the slide.</summary>
    public static int StarsFor(float playerX, float enemyX) => playerX > enemyX ? Stars.ThreeStars : 0;

    public void Initialize(
        Player player, Enemy enemy, Countdown countdown, FinishChecker finishChecker, FollowSmoothCamera smoothCamera, UI ui, CounterSounds counterSounds)
    {
        (_player, _enemy, _countdown, _finishChecker, _smoothCamera, _uiController, _counterSounds) =
            (player, enemy, countdown, finishChecker, smoothCamera, ui, counterSounds);
        // The handlers are attached before Activate, so a tick raised during that call is not
        // missed.
        finishChecker.OnFinished += Finished;
        countdown.OnCount += Ticked;
        countdown.OnComplete += Started;
        countdown.Activate();
    }

    protected override void OnDestroy()
    {
        _tween.KillIfValid();
        // Finished may have detached this handler already; removing it twice does no harm.
        _finishChecker?.OnFinished -= Finished;
        if (_countdown is not null)
        {
            _countdown.OnCount -= Ticked;
            _countdown.OnComplete -= Started;
        }
    }

    private void Ticked() => SoundManager.TryToPlaySound(_counterSounds!.TickSound);

    private void Started()
    {
        State = GameState.InProcess;
        SoundManager.TryToPlaySound(_counterSounds!.CounterEndSound);
        _player!.Begin();
        _enemy!.Begin();
    }

    private void Finished(Entity who)
    {
        SoundManager.StopDuplicatedSounds();
        // Detaching here keeps the second racer's arrival from changing the result or opening the
        // panel again.
        _finishChecker!.OnFinished -= Finished;
        State = GameState.Completed;
        _uiController!.HideUIInput();
        // The places are read now because both racers are stopped only later. They decide the
        // result, not who: X of 120 against 118 gives the player three stars, and equal places
        // give none.
        var (playerX, enemyX) = (_player!.Node.Position.X, _enemy!.Node.Position.X);
        _smoothCamera!.CancelMove();
        var stars = StarsFor(playerX, enemyX);
        UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.PoolMainLocation))
            .SetStarsAndCoinsAuto(stars)
            .SetResultText(stars > 0 ? ResultTextVariants.WellDone : ResultTextVariants.TryAgain);
        // Kept in a field so that OnDestroy can kill the delay before it touches the racers.
        _tween = Tween.Delay(StopAfterSeconds, () =>
        {
            _player.Stop();
            _enemy.Stop();
        }).OwnedBy(this);
    }

    /// <summary>The countdown's tick and the sound of the start.</summary>
    internal sealed class CounterSounds
    {
        [Authored] internal SoundData TickSound;
        [Authored] internal SoundData CounterEndSound;
    }
}
