/*
 * Shows off the finished drink with particles and a sound while the camera moves back, then
 * completes after a fixed time.
 */
using ZideridVelora.Beach.Cafe.Client;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The finished drink sparkles in the wide view.</summary>
internal sealed class ShowDrinkState : BaseCafeState
{
    public const string Sound = "SFX_ready_drink";

    [Authored] internal BeachCafeCameraController _camera;
    [Authored] internal ParticleEmitter? _glassParicle;
    private Routine? _routine;

    public override void StateStartedLogic()
    {
        _camera.MoveBack();
        _routine = StartRoutine(Show());
    }

    public override void SkipStateLogic() => StopRoutine(_routine);

    public override void EndState() { }

    private IEnumerator Show()
    {
        _glassParicle?.Play();
        AudioController.PlaySound(Sound, StreamGroup.FX, 0.7f);
        // This wait alone decides the step's length; MoveBack is called without a callback, so a
        // camera move longer than 3 seconds would not hold the next step back.
        yield return Wait.Seconds(3);
        SetCompleteState();
    }
}
