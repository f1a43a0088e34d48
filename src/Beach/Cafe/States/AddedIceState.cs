/*
 * Brings in the ice plate, then hands the work to the tongs, whose OnFinishAddIce completes the
 * step. Nothing starts before the plate's Show callback: only then do the camera, the finger hint
 * and the tongs begin. The tongs' event is attached in OnEnable and detached in OnDisable, so it
 * outlasts the step itself.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The ice plate slides in; the tongs fetch the cubes and drop them into the machine.</summary>
internal sealed class AddedIceState : BaseCafeState
{
    [Authored] internal IceTong _iceTong;
    [Authored] internal BeachCafeFingerTutorial _finger;
    [Authored] internal MovedItem _movePlate;
    [Authored] internal DecorItem[] _decors = [];
    [Authored] internal CoctailMachinePlate _coctailMachinePlate;
    [Authored] internal CameraController _baseCameraController;
    [Authored] internal CamParam _camParamAceAdd;
    [Authored] internal float _AceMoveTime = 1.7f;

    public override void StateStartedLogic()
    {
        AudioController.PlayVoice("velora_n_19");
        foreach (var prop in _decors)
            prop.HideItem();
        _movePlate.Show(StartMainLogic);
    }

    public override void SkipStateLogic() => _movePlate.CancelMove();

    public override void EndState()
    {
        AudioController.Release(StreamGroup.VOICE);
        // The machine plate's DisableEntity goes along as the callback of the slide, so it is not
        // called directly here.
        _movePlate.Hide(_coctailMachinePlate.DisableEntity);
    }

    protected override void OnEnable() => _iceTong.OnFinishAddIce += SetCompleteState;

    protected override void OnDisable() => _iceTong.OnFinishAddIce -= SetCompleteState;

    private void StartMainLogic()
    {
        // The move and the fit share one duration, so the shot reaches its place and its size
        // together, after 1.7 seconds by default.
        _baseCameraController.MoveTo(_camParamAceAdd.Node.Position2D, _AceMoveTime)
            .FitToSprite(_camParamAceAdd.FitToSprite, ShotFit, _AceMoveTime);
        _finger.PlayIceFinger();
        _iceTong.StartMove();
    }
}
