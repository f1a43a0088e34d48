/*
 * Loads the racer at a point off the line, hands its driver to the parts that need it, and moves
 * it to the start while its trail shows. Camera and wave follower are attached only near the end
 * of the move, after which the step completes.
 */
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.JetSkis;
using ZideridVelora.Beach.Race.Race;
using ZideridVelora.Beach.Race.Wave;

namespace ZideridVelora.Beach.Race.State;

/// <summary>Brings the chosen racer on its jet ski to the start line and hands it to the race's parts.</summary>
internal sealed class BeachRacePreloadRacerState : LevelStateBase
{
    private const float SpawnWait = 0.1f;
    private const float TraceOnTheWay = 0.2f;

    [Authored] internal JetSki_Loader _jetSkiLoader;
    [Authored] internal Node _pointPreload;
    [Authored] internal Node _pointOnStart;
    [Authored] internal float _moveTimeToStartLine = 1.5f;
    [Authored] internal BeachRaceStartRaceState _beachRaceStartRaceState;
    [Authored] internal UITimePanel _timePanel;
    [Authored] internal RaceController _raceController;
    [Authored] internal WaveFollower _waveFollower;

    private PlayerDriver? _playerDriver;

    public void InitItemsToWaitPlayer(PlayerDriver driver)
    {
        // This has to happen before the step completes: the start state subscribes to the driver's
        // finish, and without a driver it would subscribe to nothing and never end.
        _beachRaceStartRaceState.SetCurrentPlayer(driver);
        _timePanel.SetCurrentPlayer(driver);
        _raceController.SetCurrentPlayer(driver);
    }

    public override void EndStateLogic() { }

    protected override void StateStartedLogic() => StartRoutine(Preload());

    private IEnumerator Preload()
    {
        _jetSkiLoader.StartLoad(_pointPreload);
        yield return Wait.Seconds(SpawnWait);
        var racer = _jetSkiLoader.GetPlayerTransform();
        _playerDriver = racer.GetInChildren<PlayerDriver>()!;
        InitItemsToWaitPlayer(_playerDriver);
        _playerDriver.JetSkiAnimator.PFX_TraceEmision(TraceOnTheWay);
        racer.MoveTo(_pointOnStart.Position, _moveTimeToStartLine).OwnedBy(this);
        // The wait is shorter than the move by SpawnWait, so the routine lasts
        // _moveTimeToStartLine in all. With 1.5 seconds it waits 1.4 here, and the camera is
        // attached 0.1 seconds before the racer arrives.
        yield return Wait.Seconds(_moveTimeToStartLine - SpawnWait);
        _playerDriver.JetSkiAnimator.PFX_TraceEmision(0);
        _jetSkiLoader.SetCameraPoint();
        _waveFollower.Init(racer);
        SetCompleteState();
    }
}
