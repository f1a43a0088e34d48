/*
 * Leads one race from the selection to the win panel, mostly through callbacks. OnStart reaches
 * SelectionStart directly or after the tutorial; there SetMap and SetCar are registered for the
 * two picks and ReadyToRace for the end of the selection. ReadyToRace shows the map, whose
 * callback starts SpawenCar, and that routine readies the cars, the controls, the bar and the
 * camera. Both picks must be made by then, as the map and the player's car are used without a null
 * check.
 */
using ZideridVelora.Park.Race.Cars;
using ZideridVelora.Park.Race.Track;
using ZideridVelora.Park.Race.Tutorial;

namespace ZideridVelora.Park.Race;

/// <summary>
/// Runs the race: the first visit's tutorial, the picks of a track and a car, the track's build-up, the start, and the win
/// panel when the player's car finishes. Each computer car that finished first costs a star.
/// </summary>
internal sealed class ParkRaceController : Component
{
    public const string TutorialKey = "ParkRaceTutorial";
    private const float SpawnSeconds = 0.5f;

    [Authored] internal Car[] _cars = [];
    [Authored] internal PlayerCarController _playerController;
    [Authored] internal RaceTutorialManager _tutorialManager;
    [Authored] internal EnemiesController _enemyController;
    [Authored] internal int _circleRoad = 2;
    [Authored] internal ParkRaceSelector _selector;
    [Authored] internal int _enemyNum = 3;
    [Authored] internal CameraRaceController _cameraController;
    [Authored] internal Node _mapParent;
    [Authored] internal ProgresBarOne _bar;
    [Authored] internal Node _selectBG;
    [Authored] internal DefaultMovePanel _skipButt;

    private Car? _playerCar;
    private Car[] _enemyCar = [];
    private Map? _map;
    private int _starsNum;
    private bool _playerHasFinished;

    public Car? PlayerCar => _playerCar;

    public IReadOnlyList<Car> EnemyCars => _enemyCar;

    public Map? Map => _map;

    public bool HasFinished => _playerHasFinished;

    public void ReadyToRace()
    {
        _map!.Init();
        _selectBG.Active = false;
        _skipButt.Show();
        _map.ShowMap(() => StartRoutine(SpawenCar()));
    }

    public void SetMap(Map template)
    {
        AudioController.PlayVoice("velora_n_82");
        _map = template.Node.Copy().Require<Map>();
        _map.Node.SetParent(_mapParent);
        _map.Node.LocalPosition = Vector3.Zero;
    }

    public void SetCar(Car template)
    {
        // The picked car must be one of _cars, since only that match sets _playerCar. The others
        // fill the slots in array order: of five cars with three slots, the last unpicked one is
        // left out. SpawenCar uses every slot, so _cars needs at least _enemyNum + 1 entries.
        _enemyCar = new Car[_enemyNum];
        var slot = 0;
        foreach (var car in _cars)
        {
            if (car == template)
                _playerCar = Copy(car);
            else if (slot <= _enemyNum - 1)
                _enemyCar[slot++] = Copy(car);
        }
    }

    public void SkipShowMap()
    {
        _map?.Skip();
        _skipButt.Hide();
    }

    public void PlayerFinishing()
    {
        // Keeps a repeated call from showing the win panel and playing the sound again.
        if (_playerHasFinished)
            return;
        _playerHasFinished = true;
        // Each computer car ahead took one star, so a large _enemyNum could have brought the count
        // below 0.
        _starsNum = Math.Max(0, _starsNum);
        _bar.StopFilling();
        _bar.Hide();
        _enemyController.Stop();
        _playerController.HideButt();
        // The player's car goes on as with a released pedal, so it slows down behind the panel.
        _playerCar!.StartWaitProces();
        _cameraController.StopFollow();
        AudioController.PlaySound("SFX_race_finish", StreamGroup.FX);
        UIPanelWin.Instance.SetStarsAndCoinsAuto(_starsNum).ShowPanel(BackToPark);
    }

    public void EnemyFinishing()
    {
        // Only the cars ahead of the player cost a star: the stars are read when the player finishes.
        if (!_playerHasFinished)
            _starsNum--;
    }

    protected override void OnStart()
    {
        if (Prefs.HasKey(TutorialKey))
        {
            SelectionStart();
            _tutorialManager.Hide();
        }
        else
        {
            _tutorialManager.StartTutorial(() =>
            {
                // Written only when the tutorial calls back, so a visit that ends earlier shows it
                // again next time.
                Prefs.SetInt(TutorialKey, 1);
                SelectionStart();
            });
        }
    }

    private static void BackToPark() => SceneLoader.SwitchToScene(Scenes.ParkMainLocation, -1);

    // Out of sight until it is put on the track.
    private static Car Copy(Car template)
    {
        var car = template.Node.Copy().Require<Car>();
        car.Node.Active = false;
        return car;
    }

    private void SelectionStart()
    {
        _skipButt.Hide();
        _selectBG.Active = true;
        _starsNum = Stars.ThreeStars;
        // The handlers are registered before Next, so that the first step already finds them.
        _selector.SetOnLastAction(ReadyToRace);
        _selector.SetOnSelect<Map>(SetMap, (int)ChoiserParkSteps.First);
        _selector.SetOnSelect<Car>(SetCar, (int)ChoiserParkSteps.Last);
        _selector.Next();
        AudioController.PlayVoice("velora_n_81");
        _bar.Hide();
    }

    private IEnumerator SpawenCar()
    {
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
        _skipButt.Hide();
        // One more than the laps to drive, because the first crossing of the line counts too: with
        // _circleRoad at 2, a CircleNum of 3 finishes the car on its third counted crossing, two
        // laps after the first.
        _playerCar!.ReadyToStart(PlayerFinishing, isPlayer: true, _map!, _circleRoad + 1);
        AudioController.PlaySound("SFX_race_arrive", StreamGroup.FX, 0.7f);
        // The cars arrive one by one: with three computer cars the four waits add up to 2 seconds
        // before the voice and the controls.
        yield return Wait.Seconds(SpawnSeconds);
        foreach (var car in _enemyCar)
        {
            car.ReadyToStart(EnemyFinishing, isPlayer: false, _map!, _circleRoad + 1);
            AudioController.PlaySound("SFX_race_arrive", StreamGroup.FX, 0.5f);
            yield return Wait.Seconds(SpawnSeconds);
        }
        AudioController.PlayVoice("velora_n_27");
        _playerCar.MarkIt();
        // The computer's cars start from the callback given to the player's controller, not at the
        // end of this routine.
        _playerController.Init(_playerCar, () =>
        {
            _enemyController.Init(_enemyCar);
            _enemyController.StartRacing();
        });
        _bar.Show();
        _bar.StartFilled(_playerCar);
        _cameraController.StartFollow(_playerCar);
    }
}
