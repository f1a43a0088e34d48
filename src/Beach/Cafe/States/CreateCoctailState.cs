/*
 * Opens the crank to the player and ends the step when one of the glasses reports that it is full.
 * FadeScreen then stops the mixing, moves the camera back, covers the screen and completes, each
 * part started from the callback of the one before. EndStateLogic holds the stopping shared with
 * the skip, while EndState does the last clearing once the controller has accepted the completion.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The player turns the crank until the glass under the machine is full.</summary>
internal sealed class CreateCoctailState : BaseCafeState
{
    [Authored] internal CoctailMachinePen _coctailMachinePen;
    [Authored] internal DefaultMovePanel _movePanel;
    [Authored] internal CocktailMachine _coctailMachine;
    [Authored] internal Glass[] _glasses = [];
    [Authored] internal CameraFadeController _fadeScreen;
    [Authored] internal Node _firstPart;
    [Authored] internal Node? _fruitInPlateMask;
    [Authored] internal Node[] _watersMask = [];
    [Authored] internal BeachCafeCameraController _camera;
    [Authored] internal Node? _arrow;
    private Tween? _arrowScaleTween;

    public override void StateStartedLogic()
    {
        AudioController.PlaySound("velora_n_32", StreamGroup.FX);
        _fruitInPlateMask?.Active = true;
        foreach (var mask in _watersMask)
            mask.Active = true;
        _coctailMachine.SetFillingTime();
        _movePanel.Show();
        _coctailMachinePen.EnableCollider();
        _coctailMachine.Plate.DisableEntity();
        _coctailMachine.MyCollider.Enabled = false;
        // The arrow pulses between its own scale and 0.85, taking 0.75 seconds each way. The tween
        // is kept so that EndState can stop it.
        if (_arrow is not null)
            _arrowScaleTween = _arrow.ScaleTo(0.85f, 0.75f).Yoyo().OwnedBy(this);
    }

    /// <summary>
    /// Reaches the same end as FadeScreen without the camera or the cover, and reports no
    /// completion.
    /// </summary>
    public override void SkipStateLogic()
    {
        EndStateLogic();
        _firstPart.Active = false;
    }

    public override void EndState()
    {
        _coctailMachine.StopCreateCocktail();
        AudioController.Release(StreamGroup.VOICE);
        // The pulse must stop before the scale is set to zero, or its next update would write over
        // the zero and show the arrow again.
        _arrowScaleTween?.Kill();
        _arrow?.LocalScale = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        // Any of the glasses may be the one under the machine, so all are listened to.
        foreach (var glass in _glasses)
            glass.OnFinishFilling += FadeScreen;
    }

    protected override void OnDisable()
    {
        foreach (var glass in _glasses)
            glass.OnFinishFilling -= FadeScreen;
    }

    private void FadeScreen()
    {
        EndStateLogic();
        _camera.MoveBack(() => _fadeScreen.ShowFade(() =>
        {
            // Switched off only under the full cover, so the player does not see the machine
            // vanish.
            _firstPart.Active = false;
            SetCompleteState();
        }));
    }

    private void EndStateLogic()
    {
        _movePanel.Hide();
        _coctailMachinePen.FinishRotateCup();
        _coctailMachine.FinishCreateCocktail();
        AudioController.StopSound(PlayWaterCoctailSounds.Mixing, StreamGroup.FX);
    }
}
