using ZideridVelora.Party.Cake.Tiers;

namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>A choice for the current layer. The step ends when the decorating table says that the work is done, if not before.</summary>
internal abstract class DecoratingState : SkinChoiceState
{
    [Authored] internal Phase_3 _phase_3;

    public override void EndState()
    {
        _phase_3.OnFinishAction -= SetCompleteState;
        base.EndState();
    }

    protected override void StateStartedLogic()
    {
        _phase_3.Enable();
        _phase_3.OnFinishAction += SetCompleteState;
        base.StateStartedLogic();
    }
}

/// <summary>Brings the next layer in, to be spread with jam.</summary>
internal sealed class SetCreamCakeState : DecoratingState
{
    [Authored] internal string _cakePrase = "";
    [Authored] internal CookingCakeKnife _creamKnife;

    public override void EndState()
    {
        CakeSounds.StopVoices();
        _phase_3.LeaveJam();
        _creamKnife.HideKnife();
        base.EndState();
    }

    protected override void StateStartedLogic()
    {
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomLeft);
        if (_cakePrase != "")
            AudioController.PlayVoice(_cakePrase);
        base.StateStartedLogic();
        _phase_3.ShowCakeLayer();
    }

    protected override void Apply(int index)
    {
        if (_cakePrase != "")
            AudioController.StopSound(_cakePrase);
        AudioController.PlayVoice("velora_n_56");
        _creamKnife.SetSprite(index);
        _phase_3.OnSelectedJamSkin(index);
        _creamKnife.ShowKnife(_phase_3.CurrentLayer.DrawingSprite);
    }
}

/// <summary>Lays fruit round the layer's edge.</summary>
internal sealed class SetFruitecakeState : DecoratingState
{
    protected override void Apply(int index) => _phase_3.SelectedFruit(index);
}

/// <summary>Pours a glaze, which fades in during the next step.</summary>
internal sealed class SetGlazeCakeState : DecoratingState
{
    protected override void Apply(int index) => _phase_3.SetGlaze(index);
}

/// <summary>Pipes cream round the top.</summary>
internal sealed class SetTopDecorState : DecoratingState
{
    protected override void Apply(int index)
    {
        _phase_3.SetTopDecorCream(index);
        CallLater(SetCompleteState, FadingCakeItem.FadeSeconds);
    }
}

/// <summary>Showers the layer with sweets; the last step of every layer.</summary>
internal sealed class SetDecorCakeState : DecoratingState
{
    private const string StateStartPhrase = "velora_n_57";

    public override void EndState()
    {
        AudioController.StopSound(StateStartPhrase);
        base.EndState();
    }

    protected override void StateStartedLogic()
    {
        AudioController.PlayVoice(StateStartPhrase);
        base.StateStartedLogic();
    }

    protected override void Apply(int index) => _phase_3.OnCompeteSelectingTop(index);
}
