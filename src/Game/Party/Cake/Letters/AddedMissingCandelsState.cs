/*
 * Runs the cake step in which letters are dragged back onto their candles. Init must hand over the
 * controller before the step starts, since the start subscribes to its event and shows the letter
 * panel. When the controller reports the last letter, Admire lights the candles, shows the cake
 * and completes the step. SkipState reaches the same lit view without the waits.
 */
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Letters;

/// <summary>Has the player put the five missing letters back, and lights the candles.</summary>
internal sealed class AddedMissingCandelsState : BaseCreatorCakeState
{
    [Authored] internal DefaultMovePanel _candlesMissingPanel;
    [Authored] internal MissingCandlePanel _missingPanel;
    [Authored] internal CamParam _camParamLookAtCake;
    [Authored] internal ParticleEmitter _confetti;
    private CandleController? _candlesController;

    public void Init(CandleController controller)
    {
        _candlesController = controller;
        _missingPanel.Init();
    }

    public override void SkipState()
    {
        LightCandles();
        LookAtCake();
    }

    public override void EndState()
    {
        CakeSounds.StopVoices();
        _candlesController?.OnAllMissingCandlesSet -= Finish;
        PanelCoinsSystem.Instance.Show();
    }

    protected override void StateStartedLogic()
    {
        _candlesController?.CandlesCamParam.Focus(CameraController.FitType.Horizontal);
        _candlesController?.OnAllMissingCandlesSet += Finish;
        AudioController.PlayVoice("velora_n_62");
        _candlesMissingPanel.Show();
    }

    private void Finish() => StartRoutine(Admire());

    private IEnumerator Admire()
    {
        LightCandles();
        CakeSounds.StopVoices();
        SmallBannerSwitcher.HideAllAndNullLast();
        // Lighting takes 0.1 to 0.2 seconds a candle, at most 2.6 seconds for thirteen, so the
        // camera moves on only once they all burn.
        yield return Wait.Seconds(3);
        LookAtCake();
        _confetti.Play();
        yield return Wait.Seconds(2);
        SetCompleteState();
    }

    private void LightCandles()
    {
        _candlesController?.ShowFireCandles();
        _candlesMissingPanel.Hide();
    }

    private void LookAtCake() => _camParamLookAtCake.Focus(CameraController.FitType.Vertical);
}
