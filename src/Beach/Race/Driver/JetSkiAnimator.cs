/*
 * Turns the driver's orders into height curves, rider animations, splashes and engine sound.
 * Jumps, falls and dives run as routines that write the local height of _myTransform, and _move
 * holds the current one so that it can be stopped before another starts. OnUpdate watches the
 * result: it swaps the drawing layer under water, notices the end of a raft and sets the wake.
 * InitAnimator must run while the ski rests on the water, since the waterline is measured from its
 * bone. Each order ends by calling back to the driver.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Effects;
using Countdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Race.Driver;

/// <summary>Told when one of the jet ski's movements is over.</summary>
internal delegate void OnAnimComplete();

/// <summary>
/// The racer's body: it lifts and lowers the jet ski along curves for jumps, dives and falls from a raft, lands it on rafts,
/// draws it behind the water when under, plays the rider's moves, the effects and the engine's register, and tells the
/// driver when each movement is over.
/// </summary>
internal sealed class JetSkiAnimator : Component
{
    public const string ajsFloatSPEED = "speed";
    public const string ajsTriggerHit = "hited";
    public const string ajsTriggerHitDestructible = "DestrHited";
    public const string ajsBoolDive = "Dive";
    public const string ajsBoolOnWawe = "onWave";
    public const float GO_UNDER_WATER_SPLASH_DOWN = 0.5f;
    public const float UNDER_WATER_TIME_DOWN = 0.35f;
    public const float UNDER_WATER_TIME_UP = 0.5f;
    public const float WATER_LINE_DEAD_ZONE = 0.25f;
    public const float SPLASH_X_ADD = 0.7f;
    public const float TOY_HIT_TIME = 1;
    public const float TOY_HIT_TIME_BIG = 1.5f;
    public const float JUMP_HEIGHT = 3.5f;
    public const int lAYER_UNDER_WATER = -20;
    public const int LAYER_ABOVE_WATER = 26;
    private const float HitSeconds = 0.5f;
    private const float EngineStopSeconds = 1.5f;
    private const float DiveRiseShare = 0.85f;
    private const float DiveUpWait = 0.3f;
    private const float DiveEndWait = 0.2f;
    private const float RaySkyHeight = 2;
    private const float RayLength = 5;
    private const float FailTurnPerSecond = -180;
    private const float FailPause = 0.1f;
    private const float WaterlineDelay = 0.5f;

    [Authored] internal CharacterAnimations? characterAnimator;
    [Authored] internal Animator? animJetSki;
    [Authored] internal JetSkiEngineAudio? _AudioFX;
    [Authored] internal SortingGroup? sortingLayer;
    [Authored] internal Node _myTransform;
    [Authored] internal Node _jetSkiBoneTr;
    [Authored] internal AnimationSettingsSO _animSettingSO;
    [Authored] internal Node? _pfxShock;
    [Authored] internal JetSkiPFX? fx_splash;
    [Authored] internal JetSkiPFX? fx_speedBoost;
    [Authored] internal JetSkiPFX[] fx_screwTrace = [];
    [Authored] internal float _underWaterLine1 = 1;
    [Authored] internal float wave_upOn_time = 0.6f;
    [Authored] internal float wave_down_time = 0.15f;

    /// <summary>
    /// Reused by each platform ray, so that a search every frame need not create a list.
    /// </summary>
    private readonly List<RayHit> _hits = [];
    private JetSkiStateType _currentJetSkiState = JetSkiStateType.Idle;
    private float _underWaterline0;
    private float _currentWaterline;
    /// <summary>
    /// Local height of the deck being ridden, with zero meaning no raft. It keeps its value in the
    /// air until the next landing.
    /// </summary>
    private float _currentPlatformHeight;
    private BarricadePlatform? _currentPlatform;
    private float _currentSpeed;
    /// <summary>
    /// Time left in a hit or finish animation. While it is positive, new hits start no animation of
    /// their own.
    /// </summary>
    private float _closedAnimationTimer;
    private bool _speedBoosted;
    private bool _onWave;
    private bool _isUnderwater;
    private float _lastYPosition;
    private Routine? _move;
    private Routine? _dive;
    private bool _spinning;

    /// <summary>Neither riding on nor in a hit that may be cut short: no jump may start.</summary>
    public bool InClosedAnimation => _closedAnimationTimer <= 0 && _currentJetSkiState != JetSkiStateType.Move;

    public bool OnPlatform => _currentPlatformHeight != 0;

    public void InitAnimator()
    {
        TakeWaterline();
        // The second reading replaces the first, so the bone's height half a second later becomes
        // the lasting waterline.
        CallLater(TakeWaterline, WaterlineDelay, realTime: true);
        _onWave = false;
        characterAnimator?.SetRequiredSubState(AnimSubState.JetSki, true);
        FX_SpeedBoostOn(false);
        PFX_TraceEmision(0);
        StopRoutine(_move);
        fx_splash?.Init(LAYER_ABOVE_WATER);
        fx_speedBoost?.Init(LAYER_ABOVE_WATER);
        foreach (var trace in fx_screwTrace)
            trace.Init(LAYER_ABOVE_WATER);
    }

    public void SetPFX_Trace(JetSkiPFX[] traces)
    {
        fx_screwTrace = traces;
        PFX_TraceEmision(0);
    }

    public void SetPFX_Splash(JetSkiPFX? splash)
    {
        fx_splash = splash;
        splash?.Play(false);
    }

    public void SetPFX_SpeedBoost(JetSkiPFX? boost)
    {
        fx_speedBoost = boost;
        boost?.Play(false);
    }

    public void TryGoOnPlatform() { }

    public void StartAnim_RockingOnTheWaves() => StopRoutine(_move);

    public void PFX_TraceEmision(float level)
    {
        foreach (var trace in fx_screwTrace)
            trace.Emision(level);
    }

    public void RaceIsStarted()
    {
        characterAnimator?.PlayAnimation(AnimType.JetSki_Move, loop: true);
        _currentJetSkiState = JetSkiStateType.Move;
    }

    public void JetSkiChengeSpeed(float max, float current)
    {
        // A maximum of zero or less gives share 0 instead of a division by zero. A speed of 6 with
        // maximum 12 gives 0.5, which also drives the strength of the wake.
        _currentSpeed = max <= 0 ? 0 : current / max;
        animJetSki?.SetFloat(ajsFloatSPEED, _currentSpeed);
    }

    public void AddSpeedBoost()
    {
        // One boost effect runs at a time; the callback given to AFXSpeedBoost clears the flag and
        // lets the next one show.
        if (_speedBoosted || _onWave)
            return;
        FX_SpeedBoostOn(true);
        SFXBeachRacePlayer.AFXSpeedBoost(() => FX_SpeedBoostOn(false));
    }

    public void FX_SpeedBoostOn(bool on)
    {
        _speedBoosted = on;
        fx_speedBoost?.Play(on);
    }

    public void StartJump(float time, float power, OnAnimComplete onComplete)
    {
        // Two height routines running together would overwrite each other's position every frame.
        StopRoutine(_move);
        SFXBeachRacePlayer.StartJump();
        _AudioFX?.AFXWareLinePosition(1);
        // The time argument serves only this return of the engine sound. It runs in real time,
        // apart from the curves, whose lengths come from the settings.
        CallLater(() => _AudioFX?.AFXWareLinePosition(0), time, realTime: true);
        if (power >= 2)
        {
            _currentJetSkiState = JetSkiStateType.BigJump;
            characterAnimator?.PlayAnimation(AnimType.JetSki_BigJump);
            _move = StartRoutine(Curve(_animSettingSO.bigJump, _animSettingSO.bigJump.height, onComplete));
            return;
        }
        _currentJetSkiState = JetSkiStateType.Jump;
        // The small take-off splash is for leaving water, so a jump from a raft goes without it.
        if (_currentPlatformHeight == 0)
            fx_splash?.PlayMinimal();
        characterAnimator?.PlayAnimation(AnimType.JetSki_Jump);
        _move = StartRoutine(NormalJump(onComplete));
    }

    public void EndJump()
    {
        // Called by the driver after touchdown; a landing on a raft or during a wave ride makes no
        // splash.
        if (!_onWave && _currentPlatformHeight == 0)
            fx_splash?.Play(true);
    }

    public void StartDive(float diveTime, OnAnimComplete onComplete)
    {
        StopRoutine(_dive);
        _dive = StartRoutine(Dive(diveTime, onComplete));
    }

    public void MoveOnWave_Start(float waveTime, OnAnimComplete onComplete)
    {
        _onWave = true;
        StartRoutine(WaveRide(waveTime, onComplete));
    }

    public void PlayHitedAnim(BarricadeType type, OnAnimComplete onComplete, float hitTime)
    {
        _currentJetSkiState = JetSkiStateType.Hited;
        // Scheduled before the early return below, so the driver is released after half a second
        // even when a hit animation is already running and no new one starts.
        CallLater(() =>
        {
            onComplete();
            _currentJetSkiState = JetSkiStateType.Move;
        }, HitSeconds, realTime: true);
        if (_closedAnimationTimer > 0)
            return;
        switch (type)
        {
            case BarricadeType.barricadeHit:
                characterAnimator?.PlayAnimation(AnimType.JetSki_ImpactToy);
                _closedAnimationTimer = TOY_HIT_TIME;
                animJetSki?.SetTrigger(ajsTriggerHit);
                break;
            case BarricadeType.bigBarricade:
                characterAnimator?.PlayAnimation(AnimType.JetSki_ImpactBigToy);
                _closedAnimationTimer = TOY_HIT_TIME_BIG;
                animJetSki?.SetTrigger(ajsTriggerHitDestructible);
                break;
            case BarricadeType.navalBomb:
                characterAnimator?.PlayAnimation(AnimType.JetSki_ElecticShock);
                // The bomb alone uses the caller's time, for both the blocked period and the shock
                // effect, after which the riding loop is put back by hand.
                _closedAnimationTimer = hitTime;
                animJetSki?.SetTrigger(ajsTriggerHit);
                _pfxShock?.Active = true;
                CallLater(() =>
                {
                    _pfxShock?.Active = false;
                    characterAnimator?.PlayAnimation(AnimType.JetSki_Move, loop: true);
                }, hitTime, realTime: true);
                break;
        }
    }

    public void Finish()
    {
        characterAnimator?.PlayAnimation(AnimType.JetSki_Win, loop: true);
        // Infinity less any frame time is still infinity, so no later hit can replace the winning
        // animation.
        _closedAnimationTimer = float.PositiveInfinity;
        CallLater(() => _AudioFX?.EngineShotDown(), EngineStopSeconds, realTime: true);
    }

    public void FinishFail()
    {
        _closedAnimationTimer = float.PositiveInfinity;
        CallLater(() => _AudioFX?.EngineShotDown(), EngineStopSeconds, realTime: true);
        StartRoutine(Fail());
    }

    protected override void OnEnable() => Countdown.OnFinishedCountAndTextDown += RaceIsStarted;

    protected override void OnDisable()
    {
        // The countdown event is static and would go on calling this component after it was
        // disabled.
        Countdown.OnFinishedCountAndTextDown -= RaceIsStarted;
        StopAllRoutines();
    }

    protected override void OnUpdate()
    {
        if (_closedAnimationTimer > 0)
            _closedAnimationTimer -= Clock.DeltaTime;
        // Stands before the speed test below, so a failed racer goes on turning at zero speed.
        if (_spinning)
            _myTransform.LocalAngle += FailTurnPerSecond * Clock.DeltaTime;
        // With no speed the layer, raft and wake checks are all skipped and keep their last state.
        if (_currentSpeed <= 0)
            return;
        // The line lies _underWaterLine1 below the waterline: with waterline 0 and the default 1,
        // the ski goes behind the water below -1. The order is written only when the side changes.
        var under = _myTransform.Position.Y < _underWaterline0;
        if (under != _isUnderwater)
        {
            _isUnderwater = under;
            sortingLayer?.SortingOrder = under ? lAYER_UNDER_WATER : LAYER_ABOVE_WATER;
        }
        // Checked only while riding, because a jump or fall looks for rafts itself. The same raft
        // needs nothing, a neighbouring raft just becomes the current one at the same height, and
        // no raft starts a fall.
        if (_currentPlatformHeight > 0 && _currentJetSkiState == JetSkiStateType.Move)
        {
            var found = FindPlatform();
            if (found is not null && found == _currentPlatform)
            {
            }
            else if (found is not null && _currentPlatform is not null)
                _currentPlatform = found;
            else
            {
                _move = StartRoutine(FallFromPlatform());
                return;
            }
        }
        var y = _jetSkiBoneTr.Position.Y;
        if (y == _lastYPosition)
            return;
        _lastYPosition = y;
        // The wake shows only near the surface: with waterline 0, a bone at 0.2 leaves a trace as
        // strong as the speed share, and at 0.3 none.
        var level = MathF.Abs(y - _currentWaterline) <= WATER_LINE_DEAD_ZONE ? _currentSpeed : 0;
        foreach (var trace in fx_screwTrace)
            trace.Emision(level);
    }

    /// <summary>
    /// Both lines come from one reading, and the last height is set with them so that the wake
    /// waits for the bone's next movement.
    /// </summary>
    private void TakeWaterline()
    {
        _currentWaterline = _jetSkiBoneTr.Position.Y;
        _underWaterline0 = _currentWaterline - _underWaterLine1;
        _lastYPosition = _currentWaterline;
    }

    private BarricadePlatform? FindPlatform()
    {
        // Starting 2 above the ski and running 5 down, the ray finds a deck at its feet and
        // reaches 3 below it. Hits without a platform among their parents are passed over.
        var origin = _myTransform.Position.XY + new Vector2(0, RaySkyHeight);
        foreach (var hit in Physics2D.RaycastAll(origin, -Vector2.UnitY, RayLength, into: _hits))
        {
            if (hit.Node.GetInParent<BarricadePlatform>() is { } platform)
                return platform;
        }
        return null;
    }

    private void SetHeight(float height) => _myTransform.LocalPosition = _myTransform.LocalPosition.WithY(height);

    private IEnumerator Curve(JetSkiAnimationSetting setting, float height, OnAnimComplete? onComplete)
    {
        for (var t = 0f; t < setting.animationTime; t += Clock.DeltaTime)
        {
            SetHeight(setting.curveY.Evaluate(t / setting.animationTime) * height);
            yield return Wait.EndOfFrame;
        }
        // The last frame rarely falls on the exact end, so the curve is sampled once more at 1. A
        // zero animationTime skips the loop and goes straight here, without dividing by zero.
        SetHeight(setting.curveY.Evaluate(1) * height);
        _currentJetSkiState = JetSkiStateType.Move;
        onComplete?.Invoke();
    }

    private IEnumerator NormalJump(OnAnimComplete onComplete)
    {
        var up = _animSettingSO.jumpGoUp;
        var start = _currentPlatformHeight;
        for (var t = 0f; t < up.animationTime; t += Clock.DeltaTime)
        {
            // The rise is added to the deck height: from a deck at 1, a curve value of 1 gives
            // 4.5. Fall then scales its curve by that same 4.5, so the join is smooth only if the
            // rising curve ends at 1 and the falling one starts at 1.
            SetHeight(up.curveY.Evaluate(t / up.animationTime) * JUMP_HEIGHT + start);
            yield return Wait.EndOfFrame;
        }
        yield return Fall(start + JUMP_HEIGHT, onComplete);
    }

    private IEnumerator FallFromPlatform()
    {
        // Leaving the Move state keeps OnUpdate from starting another fall, and makes
        // InClosedAnimation refuse a jump when no hit timer is running.
        _currentJetSkiState = JetSkiStateType.Jump;
        yield return Fall(_currentPlatformHeight, null, splashAtEnd: true);
    }

    // Falls from the given height; a raft whose deck it crosses on the way down catches it.
    private IEnumerator Fall(float from, OnAnimComplete? onComplete, bool splashAtEnd = false)
    {
        var down = _animSettingSO.jumpGoDown;
        var last = _myTransform.Position.Y;
        for (var t = 0f; t < down.animationTime; t += Clock.DeltaTime)
        {
            SetHeight(down.curveY.Evaluate(t / down.animationTime) * from);
            _currentPlatform = null;
            var now = _myTransform.Position.Y;
            // The deck must lie between the previous and the present height: falling from 1.3 to
            // 0.9 lands on a deck at 1. On the first frame or while rising past a deck the test
            // fails, so a raft is never caught from below.
            if (FindPlatform() is { } platform && platform.GetYPosition(_myTransform.Position) is var deck && deck < last && deck >= now)
            {
                // The deck is given in world height, while the curves work in local height, so the
                // ski is placed first and its local height is then read back for the next jump.
                _myTransform.Position = _myTransform.Position.WithY(deck);
                _currentPlatformHeight = _myTransform.LocalPosition.Y;
                _currentPlatform = platform;
                yield return null;
                _currentJetSkiState = JetSkiStateType.Move;
                onComplete?.Invoke();
                yield break;
            }
            last = now;
            yield return Wait.EndOfFrame;
        }
        // Puts the ski exactly on the water whatever the curve's last value was. Clearing the raft
        // height only here keeps OnPlatform true during a fall from a raft, so the driver refuses
        // dives until touchdown.
        SetHeight(0);
        _currentPlatformHeight = 0;
        _currentPlatform = null;
        // A fall from a raft has no callback and thus no EndJump, so it makes its own splash.
        if (splashAtEnd)
            fx_splash?.Play(true);
        yield return null;
        _currentJetSkiState = JetSkiStateType.Move;
        onComplete?.Invoke();
    }

    /// <summary>
    /// Lasts diveTime plus 0.15 s and about a frame: with diveTime 2 the rise starts near 1.65 and
    /// the callback comes near 2.15. diveTime should exceed 0.85, or the middle wait is not
    /// positive. Both curves get no callback, since this routine reports the end itself.
    /// </summary>
    private IEnumerator Dive(float diveTime, OnAnimComplete onComplete)
    {
        _currentJetSkiState = JetSkiStateType.Dive;
        characterAnimator?.PlayAnimation(AnimType.JetSki_UnderwaterGoDown);
        _move = StartRoutine(Curve(_animSettingSO.diveStart, _animSettingSO.diveStart.height, null));
        animJetSki?.SetBool(ajsBoolDive, true);
        SFXBeachRacePlayer.StartDive();
        yield return Wait.Seconds(GO_UNDER_WATER_SPLASH_DOWN);
        fx_splash?.PlaySoft(SPLASH_X_ADD);
        yield return null;
        _AudioFX?.AFXWareLinePosition(-1);
        yield return Wait.Seconds(diveTime - DiveRiseShare);
        characterAnimator?.PlayAnimation(AnimType.JetSki_UnderwaterGoUp);
        animJetSki?.SetBool(ajsBoolDive, false);
        // A long downward curve might still be running and would fight the rise over the height.
        StopRoutine(_move);
        _move = StartRoutine(Curve(_animSettingSO.diveEnd, _animSettingSO.diveEnd.height, null));
        yield return Wait.Seconds(DiveUpWait);
        SFXBeachRacePlayer.EndDive();
        yield return Wait.Seconds(DiveEndWait);
        fx_splash?.Play(true);
        _AudioFX?.AFXWareLinePosition(0);
        _currentJetSkiState = JetSkiStateType.Move;
        onComplete();
    }

    /// <summary>
    /// Lasts longer than waveTime: with the default wave times, a waveTime of 2 gives 0.6 + 2.75 +
    /// 0.15, or 3.5 s. The wave animation is switched off before the last 0.15 s.
    /// </summary>
    private IEnumerator WaveRide(float waveTime, OnAnimComplete onComplete)
    {
        _currentJetSkiState = JetSkiStateType.OnWave;
        SFXBeachRacePlayer.StartWave();
        animJetSki?.SetBool(ajsBoolOnWawe, true);
        yield return Wait.Seconds(wave_upOn_time);
        yield return Wait.Seconds(wave_upOn_time + waveTime + wave_down_time);
        animJetSki?.SetBool(ajsBoolOnWawe, false);
        yield return Wait.Seconds(wave_down_time);
        SFXBeachRacePlayer.EndWave();
        // Cleared before the callback, so that a boost or jump begun from there gets its effects
        // again.
        _onWave = false;
        _currentJetSkiState = JetSkiStateType.Move;
        onComplete();
    }

    private IEnumerator Fail()
    {
        Log.Info("OnFail End ");
        // Stops the ski's own animation, which could otherwise work against the turn.
        animJetSki?.Enabled = false;
        // This character has her own failing animation and leaves before _spinning is set; for
        // others OnUpdate turns the whole body from then on.
        if (characterAnimator?.Node.GetInParent<Character>() is { CharacterType: CharacterType.Orvina })
        {
            characterAnimator.Play(new AnimJetSkiFail());
            yield return Wait.Seconds(FailPause);
            yield break;
        }
        yield return Wait.Seconds(FailPause);
        _spinning = true;
    }
}
