/*
 * Runs the fanning step. It brings in the current instrument's fan, whose strokes reach the coal
 * beds through their own subscription, and completes when a bed reports that it is lit. EndState
 * then closes the tutorial, sends the fan away and starts the looping flames.
 */
using ZideridVelora.Picnic.BBQ.Coal;
using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Sound;
using ZideridVelora.Picnic.BBQ.Taps;

namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>The fan slides in beside the instrument; the player fans the coals until they are lit, and the flames rise.</summary>
internal sealed class BBQIgniteState : BaseBBQState
{
    [Authored] internal BBQToolsController _toolsController;
    [Authored] internal CoalController[] _coalController = [];
    [Authored] internal ParticleEmitter[] _burningBursts = [];
    [Authored] internal BBQTutirialPointsLoader? _tutirialPointsLoader;

    /// <summary>
    /// Looked up on each use, so it follows the instrument chosen at that time and is null while
    /// there is none.
    /// </summary>
    private ShovelCoals? Fan => _toolsController.CurrentInstrument?.ShovelCoals;

    public override void StateStartedLogic()
    {
        SFXPlayer.Play(SFXVoice.ClickOnTheFanToFanTheFire);
        // Tutorial points are set up once the fan has arrived, as they would otherwise appear
        // while it is still sliding.
        Fan?.Show(() => _tutirialPointsLoader?.InitTutorialPoints());
    }

    public override void EndState()
    {
        _tutirialPointsLoader?.SetTutorialEnd();
        Fan?.Hide();
        foreach (var burst in _burningBursts)
        {
            burst.Loops = true;
            burst.Node.Active = true;
            burst.Play();
            SFXPlayer.PlaySFX_FireLoop();
        }
    }

    protected override void OnEnable()
    {
        // Listens to every bed; the one being fanned completes the state.
        foreach (var coals in _coalController)
            coals.OnFinishIgniteCoals += SetCompleteState;
    }

    protected override void OnDisable()
    {
        foreach (var coals in _coalController)
            coals.OnFinishIgniteCoals -= SetCompleteState;
    }
}
