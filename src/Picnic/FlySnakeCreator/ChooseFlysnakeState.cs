/*
 * Runs the choice of a kite in two halves. StateStartedLogic brings in the list and sets a delayed
 * pulse on the confirm button. The static event of ChooseFlysnakeButton then leads to SetFlySnake,
 * which clears the list away and reports the step complete.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The first step: the kite list slides in, and the chosen kite's board comes up as the list fades away.</summary>
internal sealed class ChooseFlysnakeState : BaseCreateFlysnakeState
{
    public const string ChooseVoice = "velora_n_77";
    private const float PulseAfterSeconds = 2;
    private const float ShrinkSeconds = 0.6f;
    private const float FadeSeconds = 0.5f;

    [Authored] internal DefaultMovePanel _scrollFlysnake;
    [Authored] internal MainFlysnakePanel _mainFlysnakePanel;
    [Authored] internal Node[] _flysnakes = [];
    [Authored] internal Image _fade;
    [Authored] internal Button _okButton;
    [Authored] internal ButtonAutoPulse _puls;
    private Tween? _tween;

    public override void StateStartedLogic()
    {
        AudioControllerBase.PlayVoice(ChooseVoice);
        _scrollFlysnake.Show();
        _tween = Tween.Delay(PulseAfterSeconds, () => _puls.Play(0)).OwnedBy(this);
    }

    public override void EndState() => AudioControllerBase.StopSound(ChooseVoice);

    public void SetFlySnake(FlySnakeItemSO kite)
    {
        // The choice may come before the two seconds are up; the delay would then start the pulse
        // on a button that is already shrinking.
        _tween?.Kill();
        // Ends a pulse already running before the button is scaled to zero.
        _puls.Stop();
        _mainFlysnakePanel.SetFlysnakeCreator(kite.Index);
        _flysnakes.ForEach(picture => picture.ScaleTo(0, ShrinkSeconds).OwnedBy(this));
        _okButton.Node.ScaleTo(0, ShrinkSeconds).OwnedBy(this).OnComplete(() => _okButton.Node.Active = false);
        // The fade takes 0.5 seconds and the shrinking 0.6, so the step is reported complete, and
        // the list switched off, shortly before the button's own tween ends.
        _fade.FadeTo(0, FadeSeconds).OwnedBy(this).OnComplete(() =>
        {
            SetCompleteState();
            _fade.Node.Active = false;
            _scrollFlysnake.Node.Active = false;
        });
    }

    protected override void OnEnable() => ChooseFlysnakeButton.OnChooseFlysnake += SetFlySnake;

    protected override void OnDisable() => ChooseFlysnakeButton.OnChooseFlysnake -= SetFlySnake;

    protected override void OnDestroy() => _tween?.Kill();
}
