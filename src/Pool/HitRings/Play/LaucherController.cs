using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Steps;
using ZideridVelora.Pool.HitRings.Tutorial;

namespace ZideridVelora.Pool.HitRings.Play;

/// <summary>
/// Referees the level being played: counts the launches, knocks out the rings that a launched ring hits, and ends the level
/// with three stars once every target is out, or with none once the launches are used up, or no guest's ring can be
/// launched any more, and every ring has come to rest. It keeps the snapshot that a restart puts back.
/// </summary>
internal sealed class LaucherController : Component
{
    public const float MovingSpeed = 0.05f;
    private const float Poll = 0.2f;

    [Authored] internal CommandStepsCounter _commandStepsCounter;
    [Authored] internal HitPFXPool _pool;
    [Authored] internal UIPanelBase? _panelCountStepsInGame;
    [Authored] internal ParticleTrailPool? _particleTrailPool;
    [Authored] internal TutorialSubState? _tutorialSubState;

    private List<PoolRing> _poolRings = [];
    private readonly List<RingStateMachine> _poolRingsStateMachins = [];
    private readonly List<ISaveble> _savedElements = [];
    private PoolRingLevelGO? _currentLevelGO;
    private Routine? _waitToStop;
    private Routine? _waitToLastStop;
    private bool _ended;

    public event Action<PoolRing>? OnRingLaunched;

    public event Action<int>? OnAllRingsHited;

    public event Action? OnLvlStart;

    public IReadOnlyList<PoolRing> Rings => _poolRings;

    public void Init(PoolRingLevelGO level)
    {
        if (_poolRings.Count > 0)
        {
            Unsubscribe();
            foreach (var ring in _poolRings.Where(ring => ring.IsAlive()))
            {
                if (ring.HasCharacter)
                    ring.ExtractCharacter();
                else
                    ring.RemoveFromTheScene();
            }
        }

        _poolRingsStateMachins.Clear();
        StopAllRoutines();
        _waitToStop = _waitToLastStop = null;
        _ended = false;
        InitRingsList(level);
        foreach (var ring in _poolRings)
        {
            _poolRingsStateMachins.Add(ring.StateMachine);
            ring.Node.Get<ParticleSpawnerAngleTolerance>()?.Initialize(_particleTrailPool);
        }

        _currentLevelGO = level;
        OnInitEnd();
    }

    /// <summary>Puts the level back as it began: the rings, their states, the pick-ups and the launches.</summary>
    public void ResetLevel()
    {
        if (UIPanelWin.Instance is { IsShown: true } win)
            win.Hide(StartResetLevel);
        else
            StartResetLevel();
    }

    public RingStateMachine[] SetAllInteractableRingsInState(StateType stateType)
    {
        var switched = _poolRingsStateMachins.Where(machine => machine.CurrentStateType == StateType.interactable).ToArray();
        foreach (var machine in switched)
            machine.SetState(stateType);
        return switched;
    }

    public void SetBonusedRingsToTargetState(StateType fromType, StateType toType)
    {
        foreach (var machine in _poolRingsStateMachins.Where(machine => machine.CurrentStateType == fromType).ToArray())
            machine.SetState(toType);
    }

    public RingStateMachine[] GoInSelectedState() => SetAllInteractableRingsInState(StateType.selectedMode);

    /// <summary>No target is left: every ring is a guest's or is out.</summary>
    public bool ChecGameIsWin() => !_poolRings.Any(ring => !ring.LauchingEnabled && !ring.Dead);

    public bool IsRingsInMove() => _poolRings.Any(ring => ring.IsAlive() && ring.GetCurrentVelocity() > MovingSpeed);

    /// <summary>Whether a guest's ring is left that is neither out nor frozen: once all rest, nothing else can free one.</summary>
    public bool CanAnyRingBeLaunched() => _poolRings.Any(ring =>
        ring.IsAlive() && ring.HasCharacter && !ring.Dead && ring.StateMachine.CurrentStateType is not (StateType.dead or StateType.ice));

    /// <summary>The level is left for the map before its end: nothing of it may end it later.</summary>
    public void Abandon()
    {
        StopAllRoutines();
        Unsubscribe();
        _waitToStop = _waitToLastStop = null;
        _ended = true;
    }

    protected override void OnDisable() => Unsubscribe();

    private void InitRingsList(PoolRingLevelGO level) => _poolRings = [.. level.PoolRings];

    private void OnInitEnd()
    {
        foreach (var ring in _poolRings)
        {
            ring.OnLauch += E_OnLauch;
            ring.OnDead += E_OnDead;
            ring.OnHitOtherSameType += E_OnHitOtherSameType;
        }

        _commandStepsCounter.OnStepsCountChenge += OnStepsChenge;
        SaveLevelStartPoints();
        // The steps come in a moment after the win panel starts to leave, or has left.
        if (UIPanelWin.Instance.OrNull() is { IsShown: true } win)
            win.Hide(() => this.Wait(1.5f, ShowSteps));
        else
            this.Wait(1.5f, ShowSteps);
        this.Wait(2, InitTutorials);
    }

    private void ShowSteps() => _panelCountStepsInGame?.Show();

    private void SaveLevelStartPoints()
    {
        _savedElements.Clear();
        if (_currentLevelGO is not null)
            _savedElements.AddRange(_currentLevelGO.GetSavebles());
        _savedElements.Add(_commandStepsCounter);
        foreach (var element in _savedElements)
            element.Save();
    }

    private void Unsubscribe()
    {
        foreach (var ring in _poolRings)
        {
            ring.OnLauch -= E_OnLauch;
            ring.OnDead -= E_OnDead;
            ring.OnHitOtherSameType -= E_OnHitOtherSameType;
        }

        _commandStepsCounter.OnStepsCountChenge -= OnStepsChenge;
    }

    private void InitTutorials()
    {
        var holders = _poolRings
            .Where(ring => ring.IsAlive() && ring.HasCharacter && ring.TutorialPositionsHolder is not null && ring.GetPoolRingSE().tutorialSettings.haveTutorial)
            .Select(ring => ring.TutorialPositionsHolder!)
            .ToArray();
        _tutorialSubState?.InitTutorial(holders);
    }

    private void E_OnLauch(PoolRing ring)
    {
        OnRingLaunched?.Invoke(ring);
        _tutorialSubState?.OnRingLaunced();
        _commandStepsCounter.UseStep(static () => { });
        foreach (var other in _poolRings)
            if (other != ring && other.IsAlive())
                other.ResetMeAsLaucher();
    }

    private void OnStepsChenge(int count)
    {
        _tutorialSubState?.SetTutorialComplited();
        if (_ended)
            return;
        StopRoutine(_waitToStop);
        if (count > 0)
        {
            _waitToStop = StartRoutine(TaimerOfLaunch());
            return;
        }

        foreach (var ring in _poolRings.Where(ring => ring.IsAlive()))
            ring.SetInteractable(false);
        StopRoutine(_waitToLastStop);
        _waitToLastStop = StartRoutine(TaimerOfLastLaunch());
        _waitToStop = null;
    }

    // With launches left, waits for the rings to rest; then the hint may come back, or, if no guest's ring can be launched
    // any more, the level is lost.
    private IEnumerator TaimerOfLaunch()
    {
        yield return WaitForRest();
        _waitToStop = null;
        if (!CanAnyRingBeLaunched())
            Lose();
        else
            InitTutorials();
    }

    private IEnumerator TaimerOfLastLaunch()
    {
        yield return WaitForRest();
        _waitToLastStop = null;
        Lose();
    }

    private IEnumerator WaitForRest()
    {
        yield return Wait.Seconds(Poll);
        while (IsRingsInMove())
            yield return Wait.Seconds(Poll);
        yield return Wait.Seconds(Poll);
    }

    private void Lose()
    {
        if (_ended)
            return;
        _ended = true;
        OnAllRingsHited?.Invoke(0);
        _panelCountStepsInGame?.Hide();
    }

    private void E_OnDead(PoolRing ring, HitFXType hitType)
    {
        _pool.SpawnPFX(ring.Node.Position2D, hitType);
        if (!ChecGameIsWin())
            return;
        StopAllRoutines();
        _waitToStop = _waitToLastStop = null;
        _ended = true;
        _panelCountStepsInGame?.Hide();
        OnAllRingsHited?.Invoke(3);
    }

    private void E_OnHitOtherSameType(PoolRing current, PoolRing other)
    {
        if (!other.Dead)
            other.KillMe();
    }

    private void StartResetLevel()
    {
        StopAllRoutines();
        _waitToStop = _waitToLastStop = null;
        _ended = false;
        foreach (var element in _savedElements)
            element.ResetToSaved();
        OnLvlStart?.Invoke();
        _panelCountStepsInGame?.Show();
    }
}
