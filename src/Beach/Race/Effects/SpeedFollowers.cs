/*
 * Turns static race events into feedback: the driver's speed reports set a particle rate and a
 * needle's angle, while the countdown's finish opens the gate for the particles and the engine
 * sound. Components subscribe in OnEnable and must unsubscribe in OnDisable, since a static event
 * would go on calling them.
 */
using ZideridVelora.Beach.Race.Driver;
using Countdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Race.Effects;

/// <summary>A particle system whose rate follows the racer's speed once the race has started.</summary>
internal sealed class EmissionRatrByPlayerSpeed : Component
{
    [Authored] internal ParticleEmitter fx_ParticleSystem;
    [Authored] internal float fx_screwTrace_max_emissionRate = 30;
    [Authored] internal float minSpeedToOn = 0.2f;

    private float _currentPlayerSpeed;
    private bool _ready;

    public void ChengEmissionRate(float max, float current)
    {
        // Reports before the countdown's finish are dropped, so the zero rate from OnStart holds
        // until then.
        if (!_ready)
            return;
        // The value kept is a share of top speed, not a speed, and a max of zero counts as
        // standing still. With the defaults, 10 of 20 gives 0.5 and a rate of 15; 2 of 20 gives
        // 0.1, under the threshold, so 0.
        _currentPlayerSpeed = max <= 0 ? 0 : current / max;
        fx_ParticleSystem.Rate = _currentPlayerSpeed > minSpeedToOn ? _currentPlayerSpeed * fx_screwTrace_max_emissionRate : 0;
    }

    protected override void OnStart() => fx_ParticleSystem.Rate = 0;

    protected override void OnEnable()
    {
        Countdown.OnFinishedCountAndTextDown += Ready;
        PlayerDriver.OnPlayerSpeeDChenge += ChengEmissionRate;
    }

    protected override void OnDisable()
    {
        Countdown.OnFinishedCountAndTextDown -= Ready;
        PlayerDriver.OnPlayerSpeeDChenge -= ChengEmissionRate;
    }

    private void Ready() => _ready = true;
}

/// <summary>A needle that turns with the racer's speed.</summary>
internal sealed class Speedometer : Component
{
    [Authored] internal float maxRotation = -180;

    private float _startRotation;

    /// <summary>
    /// The angle is the resting angle plus a share of the full turn: half speed adds -90 by
    /// default.
    /// </summary>
    public void UpdateSpeedometer(float max, float speed) =>
        Node.LocalEulerAngles = new(0, 0, _startRotation + (max <= 0 ? 0 : speed / max) * maxRotation);

    protected override void OnStart()
    {
        // Read the resting angle before the first update, which overwrites it.
        _startRotation = Node.LocalAngle;
        UpdateSpeedometer(1, 0);
    }

    protected override void OnEnable() => PlayerDriver.OnPlayerSpeeDChenge += UpdateSpeedometer;

    protected override void OnDisable() => PlayerDriver.OnPlayerSpeeDChenge -= UpdateSpeedometer;
}

/// <summary>Keeps the engine's loop matched to the racer's height, from the start of the race to its end.</summary>
internal sealed class JetSkiEngineAudio : Component
{
    private bool _gameStarted;

    public void AFXWareLinePosition(float y)
    {
        if (!_gameStarted)
            return;
        SFXBeachRacePlayer.StopLastState(y > 0 ? RacerPosition.abolvWater : y < 0 ? RacerPosition.underWater : RacerPosition.onWaterLine);
    }

    public void EngineShotDown() => SFXBeachRacePlayer.StopLastState(RacerPosition.none);

    protected override void OnStart() => SFXBeachRacePlayer.PlayOnStart();

    protected override void OnEnable() => Countdown.OnFinishedCountAndTextDown += Started;

    protected override void OnDisable() => Countdown.OnFinishedCountAndTextDown -= Started;

    private void Started()
    {
        // The flag must be set first, or the call to AFXWareLinePosition below would return at
        // once.
        _gameStarted = true;
        SFXBeachRacePlayer.AFXSpeedBoost(() => { });
        AFXWareLinePosition(0);
    }
}
