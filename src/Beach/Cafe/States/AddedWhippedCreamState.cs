/*
 * Slides in the cream bottle and completes when the glass in use reports its cream finished. The
 * handler stays attached after EndState, until OnDisable; the controller drops late reports.
 */
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The cream bottle slides in and the cream grows on the glass.</summary>
internal sealed class AddedWhippedCreamState : BaseCafeState
{
    public const string Voice = "velora_n_69";

    [Authored] internal MovedItem _creamBottle;
    [Authored] internal MainGlass _glass;
    /// <summary>
    /// The glass that was subscribed to, kept so that OnDisable detaches from that same one even if
    /// CurrentGlass has changed since.
    /// </summary>
    private Glass? _listened;

    public override void StateStartedLogic()
    {
        AudioController.PlayVoice(Voice);
        _listened = _glass.CurrentGlass;
        _listened?.OnFinishSetCream += SetCompleteState;
        _creamBottle.Show();
    }

    public override void SkipStateLogic() => _creamBottle.Hide();

    public override void EndState() => AudioController.StopSound(Voice, StreamGroup.VOICE);

    protected override void OnDisable()
    {
        _listened?.OnFinishSetCream -= SetCompleteState;
        _listened = null;
    }
}
