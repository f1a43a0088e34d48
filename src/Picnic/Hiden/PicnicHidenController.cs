/*
 * Ties the spawner, timer, player, camera and panels into one round. Creation spawns the
 * butterflies and learns their number; picking a character starts IEStartGame, which glides the
 * camera in before the timer and the player run. From then on each catch arrives through the
 * static butterfly event in SetButterfly, which may pause for an advert or end the round. The
 * timer's end event leads to the same GameOver, and _isGameOver keeps the ending from running
 * twice.
 */
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.Hiden;

/// <summary>
/// Runs the hide-and-seek: the spawn, the opening after the character is picked, the catches, the pause for an advert at
/// every fifteenth catch where the switch asks for it, and the one end, by the last catch or the empty time bar.
/// </summary>
internal sealed class PicnicHidenController : BaseGameController
{
    public const string StartVoice = "velora_n_10";
    private const int AdvertEvery = 15;
    private const int AdvertWhenMoreLeftThan = 2;
    private const int AdvertSwitchOn = 2;
    private const float AdvertAboveSeconds = 10;
    private const float AdvertPauseSeconds = 4;
    private const float AdvertFadeSeconds = 2;
    private const float OpeningSeconds = 1;
    private const float PlayFieldOfView = 80;

    [Authored] internal SpawnerButterfly _spawner;
    [Authored] internal PicnicHidenUIController _uiController;
    [Authored] internal CameraFollow _cameraFollow;
    [Authored] internal PicnicHidenSpawner _spawnerPlayer;
    [Authored] internal PicnicHidenTimer _hidenTimer;
    [Authored] internal CountSearchButterflySystem _countSystem;
    [Authored] internal MovebleButterflyController _movebleButterflyController;
    private bool _isGameOver;
    private Tween? _cameraMoveTween;
    private Tween? _cameraZoomTween;
    private Routine? _opening;
    private PicnicHidenPlayer? _player;
    private int _maxButterFly;
    private int _currentButterFly;

    public int Spawned => _maxButterFly;

    public bool IsGameOver => _isGameOver;

    public bool IsAdvertPause { get; private set; }

    public void StartGame(PicnicHidenPlayer player) => _opening = StartRoutine(IEStartGame(player));

    public void SetMaxButterfly(int count) => _maxButterFly = count;

    public void SetButterfly()
    {
        var caught = ++_currentButterFly;
        // More than two must be left, so the last catch never pauses: the 15th of 40 may, the 15th
        // of 17 may not. The switch must also match and over ten seconds must remain.
        if (caught % AdvertEvery == 0 && _maxButterFly - caught > AdvertWhenMoreLeftThan
            && FBRemoteConfig.GetValue(ConfigKey.AB_More_inter) == AdvertSwitchOn && _hidenTimer.CurrentTime > AdvertAboveSeconds)
            PauseForAdvert();
        if (_maxButterFly == caught)
            GameOver();
    }

    public void GameOver()
    {
        // The last catch and the end of time can both arrive here; only the first shows the panel.
        if (_isGameOver)
            return;
        _isGameOver = true;
        _hidenTimer.StopTimer();
        _uiController.ShowFadeScreen();
        _uiController.HideMainUIPanel();
        _player?.StopMove();
        // The stars come from the count system's own tally, the number shown from the counter kept
        // here; both follow the same catch event.
        _uiController.ShowWellDone(_countSystem.InterestСalculationFindButterFly(), _currentButterFly);
    }

    /// <summary>An ending with every star, for trying the panel out.</summary>
    public void GameOverTest()
    {
        // Leaves _isGameOver and the timer untouched, and shows the full spawned number as caught.
        _uiController.ShowFadeScreen();
        _uiController.HideMainUIPanel();
        _player?.StopMove();
        _uiController.ShowWellDone(_countSystem.InterestСalculationFindButterFlyTest(), _maxButterFly);
    }

    protected override void OnCreate()
    {
        // Subscribed before spawning, so a count announced during the spawn is not missed.
        _spawner.OnSpawnButterFly += SetMaxButterfly;
        _spawner.SpawnBatterFly();
    }

    protected override void OnEnable()
    {
        Butterfly.OnTakeButterFly += SetButterfly;
        PicnicHidenTimer.OnEndTime += GameOver;
        _spawnerPlayer.OnSelectCharacter += StartGame;
    }

    protected override void OnDisable()
    {
        _spawner.OnSpawnButterFly -= SetMaxButterfly;
        Butterfly.OnTakeButterFly -= SetButterfly;
        PicnicHidenTimer.OnEndTime -= GameOver;
        _spawnerPlayer.OnSelectCharacter -= StartGame;
    }

    protected override void OnDestroy()
    {
        StopRoutine(_opening);
        _cameraMoveTween?.Kill();
        _cameraZoomTween?.Kill();
    }

    private void PauseForAdvert()
    {
        Log.Info("AB_More_inter Interstitial");
        IsAdvertPause = true;
        _hidenTimer.StopTimer();
        _player?.StopMove();
        SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, override_duration: AdvertFadeSeconds);
        this.DelayedCall(AdvertPauseSeconds, () =>
        {
            IsAdvertPause = false;
            // A catch during the four seconds can end the round; player and timer must then stay
            // stopped, though the pause flag is cleared either way.
            if (_isGameOver)
                return;
            _player?.StartMove();
            _hidenTimer.StartTimer();
        });
    }

    private IEnumerator IEStartGame(PicnicHidenPlayer player)
    {
        // Read from the spawner again, so the round does not depend on the spawn event alone.
        _maxButterFly = _spawner.GetCountSpawnButterfly();
        AudioController.PlayVoice(StartVoice);
        _uiController.HideCharacterPanel();
        _uiController.HideCoinsPanel();
        _player = player;
        var camera = _cameraFollow.Node;
        var start = _cameraFollow.InitStartPosition(player.Node);
        _cameraMoveTween = camera.MoveTo(start, OpeningSeconds).Eased(Ease.Linear).OwnedBy(this);
        _cameraZoomTween = camera.Require<Camera>().FieldOfViewTo(PlayFieldOfView, OpeningSeconds).Eased(Ease.Linear).OwnedBy(this);
        // Lasts as long as both camera tweens, so time starts to run only when the view is in
        // place.
        yield return MonoExtensions.GetWait(OpeningSeconds);
        _hidenTimer.StartTimer();
        // Following starts after the glide; earlier, it would pull the camera against the tween.
        _cameraFollow.SetTarget(player.Node);
        SmallBannerSwitcher.HideAllAndNullLast();
        player.StartMove();
        _uiController.ShowMainUIPanel();
        // The list has to be filled before StartMove, which subscribes to the catches of those in
        // it.
        _movebleButterflyController.SetButterFly(_spawner.GetButterfly());
        _movebleButterflyController.StartMove();
    }
}
