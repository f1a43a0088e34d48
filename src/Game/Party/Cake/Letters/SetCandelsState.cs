/*
 * Runs the step in which a candle set is picked: it plays the spoken phrase, shows the coins until
 * the state ends, and passes the picked set to the cake's candle controller. Init has to bring
 * that controller before a pick, and shares it with the letter panel and the state for the missing
 * letters.
 */
using ZideridVelora.Party.Cake.Decorating;

namespace ZideridVelora.Party.Cake.Letters;

/// <summary>Offers the candle sets, and drops the chosen one onto the cake.</summary>
internal sealed class SetCandelsState : SkinChoiceState
{
    private const string Phrase = "velora_n_61";

    [Authored] internal MissingCandlePanel _missingCandlePanel;
    [Authored] internal AddedMissingCandelsState addedMissingCandelsState;
    private CandleController? _candleController;

    public CandlesType ChosenCandleType { get; private set; }

    public void Init(CandleController controller)
    {
        _candleController = controller;
        controller.InitMissingCandles(_missingCandlePanel);
        addedMissingCandelsState.Init(controller);
    }

    public override void EndState()
    {
        base.EndState();
        AudioController.StopSound(Phrase);
        PanelCoinsSystem.Instance.Hide();
    }

    protected override void StateStartedLogic()
    {
        AudioController.PlayVoice(Phrase);
        SmallBannerSwitcher.HideAllAndNullLast();
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomLeft);
        base.StateStartedLogic();
        PanelCoinsSystem.Instance.Show();
    }

    /// <summary>
    /// The tile's parameters are filled in by AddCandleShelf. Without a controller the choice is
    /// still recorded, but no candles are set and SetCompleteState is not passed on.
    /// </summary>
    protected override void Apply(int index)
    {
        var set = _movePanel.SkinButtons[index]._cakeItemsParam!;
        ChosenCandleType = set.candlesType;
        _candleController?.StartSetCandles(set, SetCompleteState);
    }
}
