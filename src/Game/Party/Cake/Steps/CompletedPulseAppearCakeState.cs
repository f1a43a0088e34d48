/*
 * Pops a cake up from nothing at its controller's cake point, with sparkles and a chime, then
 * punches its scale and completes the step when both tweens have run. The cake point is read as
 * the step starts, so a place point has to be set before then.
 */
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake.Steps;

/// <summary>A step that brings a finished cake to its place.</summary>
internal abstract class AppearCakeState : BaseCreatorCakeState
{
    [Authored] internal CakeInitControllerBase _cakeController;

    protected Node CakePoint => _cakeController.CakePoint;
}

/// <summary>Pops a ready-made or saved cake onto the plate.</summary>
internal sealed class CompletedPulseAppearCakeState : AppearCakeState
{
    private const int Vibrations = 10;

    [Authored] internal Node _cake;
    [Authored] internal ParticleEmitter _sparkles;
    [Authored] internal Vector2 _offsetOnPlace;
    [Authored] internal float _timeOfAppear = 0.5f;
    [Authored] internal float _timeOfPulse = 0.5f;
    [Authored] internal float _scaleDeltaOnPulse = 0.2f;
    [Authored] internal float _elacity = 0.2f;

    protected override void StateStartedLogic()
    {
        // Read before the scale is zeroed, because it is the size the cake grows back to and the
        // base of the pulse.
        var scale = _cake.LocalScale;
        _cake.Position2D = CakePoint.Position2D + _offsetOnPlace;
        _cake.SetLocalScale(0);
        _sparkles.Play();
        CakeSounds.Chime();
        Tween.Sequence()
            .Append(_cake.ScaleTo(scale, _timeOfAppear))
            .Append(_cake.PunchScale(scale * _scaleDeltaOnPulse, _timeOfPulse, Vibrations, _elacity))
            .OnComplete(SetCompleteState).OwnedBy(this);
    }
}
