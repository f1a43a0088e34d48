/*
 * Places the wave behind the racer in each late update, at a gap worked out from a lead kept
 * between 0 and _time. Init has to run first: it sets the lead, measures the real gap and
 * subscribes to the driver. The racer's first position report switches movement on and starts
 * Drift, which adjusts the floor of the lead. OnLateUpdate first closes the initial gap, then lets
 * the lead decide it. The driver's events only change the floor, the cooldown and some flags,
 * which later updates read.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Effects;

namespace ZideridVelora.Beach.Race.Wave;

/// <summary>
/// The wave that chases the racer. Its distance behind stands for the racer's lead: the lead shrinks over time, hits raise its
/// floor, nitro lets the racer pull away, and when it runs out while the racer is above water the wave overtakes, once. After
/// the finish line the lead no longer shrinks; in the first race it is too long to run out.
/// </summary>
internal sealed class WaveFollower : Component
{
    public const string TUTORIAL_COMPLITED = "JetSki_Tutorial";
    private const float TutorialLead = 6000;
    private const float CloseInShare = 0.3f;
    private const float NitroGrowth = 10;

    [Authored] internal Curve _speedByDistanse = Curve.Constant(1);
    [Authored] internal Node _myTr;
    [Authored] internal float _maxDistanse = 30;
    [Authored] internal float _minDistanse = 5;
    [Authored] internal float _time = 20;
    [Authored] internal float _minTimeHit = 1;
    [Authored] internal float _minTimeNitro = 5;
    [Authored] internal float _endTimeTick = 1;
    [Authored] internal float _endTimePerTick = -0.5f;
    [Authored] internal float _endTimelastChengCoolDown = 5;

    private Node? _playerPivot;
    private PlayerDriver? _playerDriver;
    private float _currentTime = 20;
    /// <summary>
    /// The floor of the lead: above it the lead shrinks, at or below it the lead grows.
    /// </summary>
    private float _currentMinimalTime = 20;
    private float _endCoolDownTimer;
    private float currentDistanse = 30;
    private bool _playerInDive;
    private bool _inMove;
    private bool _overtookTheCharacter;
    private bool _inNitro;
    private bool _moveUpdate;
    private bool _waveFirsMoveToCharComplited;
    private bool _playerInSafeZone;
    private Routine? _drift;

    public event Action? OnWaveOvertookTheCharacter;

    public bool MoveUpdate { set => _moveUpdate = value; }

    public float Lead => _currentTime;

    public bool HasOvertaken => _overtookTheCharacter;

    public void Init(Node racer)
    {
        if (Prefs.GetInt(TUTORIAL_COMPLITED) == 0)
            _time = TutorialLead;
        _playerPivot = racer;
        // The driver may sit above or below the given node; if neither search finds one,
        // ListenToRacer does nothing.
        _playerDriver = racer.GetInParent<PlayerDriver>() ?? racer.GetInChildren<PlayerDriver>();
        ListenToRacer(true);
        // Removing before adding keeps a single subscription when Init is called again.
        PlayerDriver.OnPlayerPositionXChenge -= OnRacerMoved;
        PlayerDriver.OnPlayerPositionXChenge += OnRacerMoved;
        _currentTime = _currentMinimalTime = _time;
        currentDistanse = racer.Position.X - _myTr.Position.X;
    }

    public void OnPlayerNitro() => Nitro(true);

    public void OnPlayerHited() => Hit();

    protected override void OnDisable()
    {
        PlayerDriver.OnPlayerPositionXChenge -= OnRacerMoved;
        ListenToRacer(false);
        StopAllRoutines();
    }

    protected override void OnLateUpdate()
    {
        if (!_moveUpdate || _playerPivot is null)
            return;
        var racerX = _playerPivot.Position.X;
        if (!_waveFirsMoveToCharComplited)
        {
            // Takes off about 30% of the remaining gap per second: from 100, a frame of 0.1
            // seconds removes 3. This phase ends at _maxDistanse + _minDistanse, 35 by default,
            // which is the gap of a full lead, so the switch to the next phase shows no large
            // jump.
            currentDistanse -= currentDistanse * CloseInShare * Clock.DeltaTime;
            _myTr.Position = new(racerX - currentDistanse, 0, 0);
            if (currentDistanse <= _maxDistanse + _minDistanse)
                _waveFirsMoveToCharComplited = true;
            return;
        }
        _endCoolDownTimer -= Clock.DeltaTime;
        if (_currentTime > _currentMinimalTime)
        {
            // The curve is read at the share of the lead that is left, from 0 to 1. In the safe
            // zone this shrinking stops, while the growth below the floor goes on.
            if (!_playerInSafeZone)
                _currentTime -= _speedByDistanse.Evaluate(_currentTime / _time) * Clock.DeltaTime;
        }
        else
            _currentTime += Clock.DeltaTime * (_inNitro ? NitroGrowth : 1);
        _currentTime = Math.Clamp(_currentTime, 0, _time);
        // With the defaults, a lead of 10 out of 20 puts the wave 30 * 10 / 20 + 5 = 20 behind,
        // and a lead of 0 still leaves 5. _time must be above 0, since it divides here.
        _myTr.Position = new(racerX - _maxDistanse * _currentTime / _time - _minDistanse, 0, 0);
        // A dive only postpones the overtaking: the test is repeated each frame, so it can pass
        // once DiveEnded has cleared the flag.
        if (_currentTime <= 0 && !_playerInDive && !_overtookTheCharacter)
            Overtake();
    }

    private void Overtake()
    {
        SFXBeachRacePlayer.StartWave();
        _overtookTheCharacter = true;
        OnWaveOvertookTheCharacter?.Invoke();
    }

    private void OnRacerMoved(float x)
    {
        // Only the first report gets through, because _inMove is not cleared again; later ones
        // would otherwise restart Drift before its tick could elapse.
        if (_inMove)
            return;
        _inMove = true;
        StopAllRoutines();
        _moveUpdate = true;
        _drift = StartRoutine(Drift());
    }

    private IEnumerator Drift()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            yield return Wait.Seconds(_endTimeTick);
            // A hit or nitro sets the timer, and the floor is left alone here until OnLateUpdate
            // has counted it down.
            if (_endCoolDownTimer <= 0)
                _currentMinimalTime -= _endTimePerTick;
        }
    }

    private void ListenToRacer(bool listen)
    {
        if (_playerDriver is null)
            return;
        // Removes first in both cases, so that listening twice does not double the handlers.
        _playerDriver.OnObjcetCollision -= Collided;
        _playerDriver.OnUseNitro -= Nitro;
        _playerDriver.OnDiveStart -= DiveStarted;
        _playerDriver.OnDiveEnded -= DiveEnded;
        if (!listen)
            return;
        _playerDriver.OnObjcetCollision += Collided;
        _playerDriver.OnUseNitro += Nitro;
        _playerDriver.OnDiveStart += DiveStarted;
        _playerDriver.OnDiveEnded += DiveEnded;
    }

    private void Collided(BarricadeType type)
    {
        switch (type)
        {
            case BarricadeType.barricade or BarricadeType.bigBarricade or BarricadeType.bird or BarricadeType.navalBomb:
                Hit();
                break;
            case BarricadeType.finishLine:
                _playerInSafeZone = true;
                Log.Info("OnFinishLine");
                break;
        }
    }

    private void Hit()
    {
        // Raises the floor, at most to _time: 12 becomes 13 with the default. A lead now below the
        // floor climbs at 1 per second, as the hit also ends the nitro rate.
        _currentMinimalTime = Math.Clamp(_currentMinimalTime + _minTimeHit, 0, _time);
        _endCoolDownTimer = _endTimelastChengCoolDown;
        _inNitro = false;
    }

    private void Nitro(bool on)
    {
        // Only the start of nitro counts. The faster growth applies whenever the lead is at or
        // below the floor, until a hit clears _inNitro.
        if (!on)
            return;
        _currentMinimalTime = Math.Clamp(_currentMinimalTime + _minTimeNitro, 0, _time);
        _endCoolDownTimer = _endTimelastChengCoolDown;
        _inNitro = true;
    }

    private void DiveStarted() => _playerInDive = true;

    private void DiveEnded() => _playerInDive = false;
}
