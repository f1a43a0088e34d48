/*
 * Offers the decorations on a sliding panel and completes when one of them reports that it was
 * set. The sound is started and stopped by the same name and group, so both calls must keep using
 * _soundName.
 */
using ZideridVelora.Beach.Cafe.Decorations;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>One decoration goes on the glass.</summary>
internal sealed class AddedDecorState : BaseCafeState
{
    [Authored] internal DefaultMovePanel _movePanel;
    [Authored] internal CoctailDecorUI[] _decorsUI = [];
    [Authored] internal string _soundName = "velora_n_70";

    public override void StateStartedLogic()
    {
        AudioController.PlaySound(_soundName, StreamGroup.FX);
        _movePanel.Show();
    }

    public override void SkipStateLogic() { }

    public override void EndState()
    {
        AudioController.StopSound(_soundName, StreamGroup.FX);
        _movePanel.Hide();
    }

    /// <summary>
    /// Listens for as long as the component is enabled, not just while the step runs. A report that
    /// comes outside the step does no harm, since CafeStateController ignores completions from a
    /// step that is not current.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var decor in _decorsUI)
            decor.OnSetDecorUI += SetCompleteState;
    }

    protected override void OnDisable()
    {
        foreach (var decor in _decorsUI)
            decor.OnSetDecorUI -= SetCompleteState;
    }
}
