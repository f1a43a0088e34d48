/*
 * A press starts the state that leaves for the cake and ends the second-visit state where one is
 * set, while panel events drive the glitter.
 */
namespace ZideridVelora.Party.Hub.Flow;

/// <summary>The button that leads on to the cake. It glitters while its panel is in.</summary>
internal sealed class UIButtonFinalState : UIButtonBase
{
    [Authored] internal LevelStateBase _stateGoToFinal;
    [Authored] internal LevelStateBase? _stateSecondIncome;
    [Authored] internal ParticleFromRectLocal? _particleFromRectLocal;
    [Authored] internal UIPanelBase _uIPanelBase;

    public override void ButtonPressed()
    {
        // Locked first, so a second tap can't start the leaving routine again.
        Button.Interactable = false;
        _stateGoToFinal.StartState();
        // Cancels a pending cake hint, which could otherwise take the iris that the leaving state
        // closes a second later.
        _stateSecondIncome?.EndStateLogic();
    }

    protected override void OnEnable()
    {
        _uIPanelBase.OnPanelShownFully += PlayParticles;
        _uIPanelBase.OnStartHidePanel += StopParticles;
    }

    protected override void OnDisable()
    {
        _uIPanelBase.OnPanelShownFully -= PlayParticles;
        _uIPanelBase.OnStartHidePanel -= StopParticles;
    }

    private void PlayParticles() => _particleFromRectLocal?.Animate();

    private void StopParticles() => _particleFromRectLocal?.StopParticles();
}
