/*
 * RedyMove, called at the countdown's end, lets the racer move and joins the swipes; the first two
 * lead to Dive and Jump, the third spends coins from PlayerNitro and starts a timed boost.
 * OnUpdate moves the racer, runs the boost down and then raises the speed and progress events.
 * OnTriggerEnter sorts what was touched by its barricade type, and a strike also ends the boost.
 * Crossing the finish arrives as an event from FinishRace and takes the swipes away again.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Tutorial;
using Countdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Race.Driver;

/// <summary>
/// The player's racer: swipes jump, dive and fire nitro; what it touches on the track strikes, boosts or pays it; and it
/// reports its speed, its progress every few units and the finish, from which the rest of the race works.
/// </summary>
internal sealed class PlayerDriver : BaseDriver
{
    public const float ReportStep = 3;

    [Authored] internal PlayerNitro? _playerNitro;

    private float _oldSpeed;
    private float _old_x;
    /// <summary>
    /// Seconds of nitro left; zero or less means that none burns, and EndNitro puts it back to -1.
    /// </summary>
    private float _inNitroTime = -1;
    private bool _swipesJoined;

    /// <summary>
    /// Static events outlive the racers, so a reset drops their listeners; otherwise those of an
    /// earlier run would still be called.
    /// </summary>
    static PlayerDriver() => GameLoop.WasReset += () => (OnPlayerSpeeDChenge, OnPlayerPositionXChenge) = (null, null);

    /// <summary>The top speed and the speed now.</summary>
    public static event Action<float, float>? OnPlayerSpeeDChenge;

    /// <summary>The racer's x, each time it has come more than three units on.</summary>
    public static event Action<float>? OnPlayerPositionXChenge;

    public event Action? OnFinished;
    public event Action<BarricadeType>? OnObjcetCollision;
    public event Action<bool>? OnUseNitro;

    public bool IsCanMove { set => _isCanMove = value; }

    public bool InNitro => _inNitroTime > 0;

    public PlayerNitro? Nitro => _playerNitro;

    public void SetPlayerNitro(PlayerNitro nitro)
    {
        _playerNitro = nitro;
        nitro.Init();
    }

    /// <summary>Starts at the countdown's end, and from then on listens to the swipes.</summary>
    public override void RedyMove()
    {
        _isCanMove = true;
        JoinSwipes(true);
    }

    public void StopNitro()
    {
        if (_inNitroTime <= 0)
            return;
        EndNitro();
    }

    public void GetRacePickup(RacePickup pickup) => pickup.GetPickUp();

    /// <summary>The wave has caught the racer: it is swept on and its rider fails.</summary>
    public void WaveOvertookTheCharacter()
    {
        // Borrows the nitro's multiplier without setting _inNitroTime, so no coins are spent and
        // no countdown is started for it.
        _nitroMultiplier = _jsMotion._nitroMultiplier;
        jetSkiAnimator.FinishFail();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParent<IBarricade>() is not { } barricade)
            return;
        var type = barricade.GetBarricadeType();
        // Listeners hear of the touch before it takes effect, and for every barricade type,
        // including those ignored below.
        OnObjcetCollision?.Invoke(type);
        switch (type)
        {
            case BarricadeType.coin:
                (barricade as RacePickup)?.GetPickUp();
                break;
            case BarricadeType.wave when barricade is RacePickup wave:
                // GetPickUp comes first in the condition, so a diving racer still takes the wave;
                // it just doesn't ride it.
                if (wave.GetPickUp() && !_isDive)
                    MoveOnWave_Start(wave.GetEffectTime());
                break;
            case BarricadeType.finishLine:
                _onFinishLine = true;
                break;
            case BarricadeType.ring:
                barricade.Hited(_fx_volume, null);
                break;
            case BarricadeType.bird:
                Struck(barricade);
                break;
            case BarricadeType.navalBomb:
                if (barricade is BarricadeNavalBomb bomb)
                    BarricadeHit(BarricadeType.navalBomb, bomb.shockTime);
                Struck(barricade);
                break;
            case BarricadeType.Box when barricade is BarricadeDestructible box:
                // The coin is added from the callback given to the box, not at the touch itself,
                // and starts its flight at the box's coin pivot.
                box.Hited(_fx_volume, () => _playerNitro?.AddNitro(1, box.GetCoinPivot().Position));
                break;
        }
        // A racer on a wave passes over barricades and springboards. Birds and naval bombs were
        // dealt with in the switch above, so they strike even then.
        if (_onWave)
            return;
        if (type is BarricadeType.barricadeHit or BarricadeType.bigBarricade)
        {
            BarricadeHit(type, 1.5f);
            Struck(barricade);
        }
        else if (type == BarricadeType.waterSpringboard)
        {
            barricade.Hited(_fx_volume, null);
            BigJump();
        }
    }

    protected override void OnEnable()
    {
        Countdown.OnFinishedCountAndTextDown += RedyMove;
        BeachRaceTutorial.OnTutorialStart += OnTutorialStart;
        BeachRaceTutorial.OnTutorialEnd += OnTutorialEnd;
        FinishRace.OnPlayerCrossedTheFinishLine += Finished;
    }

    protected override void OnDisable()
    {
        Countdown.OnFinishedCountAndTextDown -= RedyMove;
        BeachRaceTutorial.OnTutorialStart -= OnTutorialStart;
        BeachRaceTutorial.OnTutorialEnd -= OnTutorialEnd;
        FinishRace.OnPlayerCrossedTheFinishLine -= Finished;
        JoinSwipes(false);
    }

    protected override void OnUpdate()
    {
        Move();
        if (_inNitroTime > 0)
        {
            _inNitroTime -= Clock.DeltaTime;
            if (_inNitroTime <= 0)
                EndNitro();
        }
        // A tester's shortcut to the finish; never in a child's game.
        if (Buffer.DebugEnabled && Keyboard.WasPressed(Key.S))
            _speed = 100;
        // Compared after Move and the shortcut, so listeners get this frame's final speed, and
        // hear nothing while it stays the same.
        if (_speed != _oldSpeed)
        {
            _oldSpeed = _speed;
            OnPlayerSpeeDChenge?.Invoke(_jsMotion.boostMaxSpeed, _speed);
        }
        var x = myTransform.Position.X;
        if (x > _old_x + ReportStep)
        {
            // Steps are counted from the x last reported, not from multiples of three: a report at
            // 3.4 puts the next one past 6.4. A long frame gives one report, however far it went.
            _old_x = x;
            OnPlayerPositionXChenge?.Invoke(x);
        }
    }

    private void RaceSwipe_OnSwipeRight()
    {
        if (_playerNitro is null || !_playerNitro.TryToUse(out var seconds))
            return;
        // Replaces the time left and doesn't add to it: a second nitro of 3 seconds, fired with 1
        // second left, burns for 3 and not 4.
        _inNitroTime = seconds;
        OnUseNitro?.Invoke(true);
        _nitroMultiplier = _jsMotion._nitroMultiplier;
    }

    private void Struck(IBarricade barricade)
    {
        barricade.Hited(_fx_volume, null);
        ObjcetCollision(_jsMotion.brakingSpeed);
        // Called whether or not nitro burns, so OnUseNitro can pass false several times in a row
        // and its listeners have to bear that.
        EndNitro();
    }

    private void EndNitro()
    {
        OnUseNitro?.Invoke(false);
        _inNitroTime = -1;
        _nitroMultiplier = 1;
    }

    private void Finished()
    {
        JoinSwipes(false);
        OnFinished?.Invoke();
        jetSkiAnimator.Finish();
    }

    private void JoinSwipes(bool join)
    {
        // Removing first keeps each handler joined at most once, even if RedyMove runs twice; a
        // doubled handler would act twice on one swipe.
        RaceSwipe.OnSwipeDown -= Dive;
        RaceSwipe.OnSwipeUp -= Jump;
        RaceSwipe.OnSwipeRight -= RaceSwipe_OnSwipeRight;
        _swipesJoined = join;
        if (!join)
            return;
        RaceSwipe.OnSwipeDown += Dive;
        RaceSwipe.OnSwipeUp += Jump;
        RaceSwipe.OnSwipeRight += RaceSwipe_OnSwipeRight;
    }
}
