/*
 * Runs the candle round from dusk to celebration. On start it hands the cake's candles to the
 * blowing controller, darkens the venue and launches the toys, then only waits for
 * OnAllCandlesHiden. That event starts a second routine, which cheers, lifts the dusk and
 * completes the state. EndStateLogic clears away what the round leaves behind.
 */
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Candles.Blowing;
using ZideridVelora.Party.Candles.Toys;

namespace ZideridVelora.Party.Candles.States;

/// <summary>Starts the round of toys, ring and blow, which then runs by itself, and celebrates the last candle.</summary>
internal sealed class BlowingOutCandlesState : LevelStateBase
{
    private const float RingDelay = 0.5f;
    private const float SmokeSeconds = 1.5f;
    private const float JoySeconds = 2;
    private const float DuskSeconds = 0.8f;

    [Authored] internal BlowingCandlesController _blowingCandlesController;
    [Authored] internal CandleCharactersController _charactersController;
    [Authored] internal CakeFastLoader? _cakeFastLoader;
    [Authored] internal ToysFlyingController toysFlyingController;
    [Authored] internal Progressbar progressBar;
    [Authored] internal Node floorGO;
    [Authored] internal SpriteRenderer _dusk;
    [Authored] internal ParticleEmitter _confetti;

    public override void EndStateLogic()
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        floorGO.Active = true;

        // Few candles are out before the third blow, and then another round has begun.
        toysFlyingController.StopAllToysFlying();
        progressBar.Node.Active = false;
    }

    protected override void OnEnable() => _blowingCandlesController.OnAllCandlesHiden += StartedEndState;

    protected override void OnDisable() => _blowingCandlesController.OnAllCandlesHiden -= StartedEndState;

    protected override void StateStartedLogic()
    {
        // Without a cake loader the controller gets an empty list, not null. Init comes before the
        // toys are launched, so the candles are known when play begins.
        _blowingCandlesController.Init(_cakeFastLoader?.GetCandles() ?? []);
        StartRoutine(IEStartToysFlying());
    }

    private void StartedEndState() => StartRoutine(IEStartedEndState());

    private IEnumerator IEStartToysFlying()
    {
        floorGO.Active = false;
        (_dusk.Node.Active, _dusk.Alpha) = (true, 0);
        _dusk.FadeTo(1, DuskSeconds).OwnedBy(this);
        toysFlyingController.StartLaunchToys();
        yield return Wait.Seconds(RingDelay);
        progressBar.Node.Active = true;
    }

    private IEnumerator IEStartedEndState()
    {
        // Counted from the last candle, joy begins at 1.5 seconds, the dusk is gone at 2.3 and the
        // state completes at 3.5, so the fade has time to finish.
        yield return Wait.Seconds(SmokeSeconds);
        _charactersController.AllPersonHappy();
        _dusk.FadeTo(0, DuskSeconds).OnComplete(() => _dusk.Node.Active = false).OwnedBy(this);
        _confetti.Play();
        AudioController.PlaySound("hlopushka", StreamGroup.FX, 0.7f);
        yield return Wait.Seconds(JoySeconds);
        _charactersController.PlayAnimCharacters();
        SetCompleteState();
    }
}
