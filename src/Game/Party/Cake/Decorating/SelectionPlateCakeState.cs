/*
 * Runs the plate step. Starting it brings in the plate, the shelf and the coin panel, and a click
 * on the rope button completes it. A plate's SkinSelectButton shows that rope button, and the
 * player can go on changing plates until it is clicked.
 */
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>Lets the player try plates until the rope button is pressed.</summary>
internal sealed class SelectionPlateCakeState : BaseCreatorCakeState
{
    private const string Phrase = "velora_n_54";

    [Authored] internal CakeDecorSkinSelectPanel _movePanel;
    [Authored] internal CakePlate _cakePlate;
    [Authored] internal CamParam _camParamOnPlateStart;
    [Authored] internal CamParam _camParamOnChosenPlate;

    public override void EndState()
    {
        MoveButtonOnRope.OnClick -= SetCompleteState;
        MoveButtonOnRope.Instance.HideButton();
        _camParamOnChosenPlate.Focus(zoomSeconds: 0.2f);
        AudioController.StopSound(Phrase);
        _movePanel.Hide();
    }

    protected override void StateStartedLogic()
    {
        MoveButtonOnRope.OnClick += SetCompleteState;
        _cakePlate.Node.Active = true;
        _cakePlate.ShowPlate();
        AudioController.PlayVoice(Phrase);
        _camParamOnPlateStart.Focus();
        _movePanel.Show();
        PanelCoinsSystem.Instance.Show();
    }

    /// <summary>
    /// The click event is static and would keep a handler beyond this step's life, so it is also
    /// removed here, in case the step is disabled before EndState.
    /// </summary>
    protected override void OnDisable() => MoveButtonOnRope.OnClick -= SetCompleteState;
}
