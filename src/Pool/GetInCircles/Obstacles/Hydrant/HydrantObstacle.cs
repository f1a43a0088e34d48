/*
 * Alternates two routines that lengthen and shorten the water stream by one small change per
 * physics step. Init sets the push force and starts the growing phase; each phase, when its time
 * is up, starts the other and stores it in _process. The stream itself limits the length and does
 * the pushing, so this class only asks for a new scale. Terminate switches the stream's collider
 * off, then ends the routine and the looping sound through ResetBehavior.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Hydrant;

/// <summary>A hydrant whose stream grows for a while and shrinks for a while, over and over, and pushes whatever it hits.</summary>
internal sealed class HydrantObstacle : Obstacle
{
    [Authored] internal WaterStream _waterStream;
    [Authored] internal float _force = 5;
    [Authored] internal FloatRange _waterStreamSize = new(0.2f, 1);
    [Authored] internal float _increaseSpeed = 1;
    [Authored] internal float _decreaseSpeed = 1;
    [Authored] internal float _increaseTime = 1;
    [Authored] internal float _decreaseTime = 1;

    /// <summary>
    /// The phase now running. Each handover overwrites it, so StopProcess reaches the current phase
    /// and not one that has ended.
    /// </summary>
    private Routine? _process;

    public bool IsGrowing { get; private set; }

    public override void Init()
    {
        _waterStream.RecalculatePushForce(_force);
        // Init can run again on a live obstacle; without this stop two routines would change the
        // same scale.
        StopProcess();
        _process = StartRoutine(IncreaseWaterStreamPower());
    }

    public override void Terminate()
    {
        _waterStream.Disable();
        ResetBehavior();
    }

    public override void ResetBehavior()
    {
        StopProcess();
        StopPlayingStreamLoopSound();
    }

    public IEnumerator IncreaseWaterStreamPower()
    {
        IsGrowing = true;
        Sounds?.TryToPlaySound(SoundKeys.HydrantLoopStreamSoundKey);
        Sounds?.TryToPlaySound(SoundKeys.HydrantStartStreamSoundKey);
        for (var elapsed = 0f; elapsed < _increaseTime;)
        {
            var step = Clock.PhysicsStep;
            // The stream clamps the request: with speed 1 and a step of 0.02, growing from 0.2
            // reaches 1 after about 40 steps, and the rest of the phase holds it there. A target
            // in the way lowers that upper limit.
            _waterStream.TryToSetLocalYScale(_waterStream.CurrentYLocalScale() + step * _increaseSpeed);
            elapsed += step;
            yield return Wait.PhysicsStep;
            _waterStream.UpdateMasksScale();
        }
        _process = StartRoutine(DecreaseWaterStreamPower());
    }

    public IEnumerator DecreaseWaterStreamPower()
    {
        IsGrowing = false;
        StopPlayingStreamLoopSound();
        Sounds?.TryToPlaySound(SoundKeys.HydrantEndStreamSoundKey);
        for (var elapsed = 0f; elapsed < _decreaseTime;)
        {
            var step = Clock.PhysicsStep;
            _waterStream.TryToSetLocalYScale(_waterStream.CurrentYLocalScale() - step * _decreaseSpeed);
            elapsed += step;
            yield return Wait.PhysicsStep;
            _waterStream.UpdateMasksScale();
        }
        _process = StartRoutine(IncreaseWaterStreamPower());
    }

    public void StopPlayingStreamLoopSound() => Sounds?.TryToStopPlaySound(SoundKeys.HydrantLoopStreamSoundKey);

    /// <summary>
    /// The largest scale goes first, the reverse of the order in FloatRange.
    /// </summary>
    protected override void OnAwakeCustom() => _waterStream.Init(_waterStreamSize.Max, _waterStreamSize.Min);

    protected override void OnEnableCustom() => _waterStream.Enable();

    protected override void OnDisableCustom() => _waterStream.Disable();

    private static ISoundRegistry? Sounds => AllServices.Container.Single<ISoundRegistry>();

    private void StopProcess()
    {
        StopRoutine(_process);
        _process = null;
    }
}
