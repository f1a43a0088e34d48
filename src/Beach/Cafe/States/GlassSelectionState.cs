/*
 * Takes the camera to the machine, shows the glasses and waits for one to be set. Clearing the
 * cover leads to MoveOnCocktailMachine, whose camera callback opens the panel; a set glass leads
 * to EndMainAction, whose camera move back completes the step. The icons are attached in
 * StateStartedLogic and let go in Release, which both the skip and EndState call.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The camera goes to the machine and the player puts a glass under it.</summary>
internal sealed class GlassSelectionState : BaseCafeState
{
    public const string Voice = "velora_n_21";

    [Authored] internal DefaultMovePanel _glassesPanel;
    [Authored] internal GlassUI[] glassUIs = [];
    [Authored] internal CameraFadeController _fadeScreen;
    [Authored] internal Node _secondPhase;
    [Authored] internal BeachCafeFingerTutorial _finger;
    [Authored] internal MainGlass _mainGlass;
    [Authored] internal CameraController _baseCameraController;
    [Authored] internal CamParam _camParamGlassCoctailMachine;
    [Authored] internal float _glassCoctailMachineMoveTime = 0.7f;
    [Authored] internal CamParam _camParamBack;
    [Authored] internal float _backMoveTime = 1;
    /// <summary>
    /// Stops the camera's callback from opening the panel after a skip. CancelAction deals with the
    /// cover's action only, and the camera may already be on its way.
    /// </summary>
    private bool _isSkipped;

    public override void StateStartedLogic()
    {
        foreach (var icon in glassUIs)
            icon.OnSetGlass += EndMainAction;
        AudioController.PlayVoice(Voice);
        _finger.PlayGlassFinger(6);
        _secondPhase.Active = true;
        _fadeScreen.HideFade(MoveOnCocktailMachine);
        SmallBannerSwitcher.HideAllAndNullLast();
    }

    public override void SkipStateLogic()
    {
        // Must come before SetGlass below: with EndMainAction detached, the glass set by code does
        // not send the camera back. The first icon's glass is taken, if there is one.
        Release();
        _isSkipped = true;
        _fadeScreen.CancelAction();
        _glassesPanel.Hide();
        if (glassUIs.Length > 0)
            glassUIs[0].SetGlass(_mainGlass);
    }

    public override void EndState()
    {
        _mainGlass.HideHelper();
        Release();
        AudioController.StopSound(Voice, StreamGroup.VOICE);
        SmallBannerSwitcher.SmallBannerShow();
    }

    private void MoveOnCocktailMachine()
    {
        _baseCameraController.MoveTo(_camParamGlassCoctailMachine.Node, _glassCoctailMachineMoveTime)
            .FitToSprite(_camParamGlassCoctailMachine.FitToSprite, ShotFit, _glassCoctailMachineMoveTime, () =>
            {
                if (!_isSkipped)
                    _glassesPanel.Show();
            });
    }

    private void EndMainAction()
    {
        _glassesPanel.Hide();
        // Completion hangs on the fit's callback, so the next step starts after the camera is
        // back, one second by default.
        _baseCameraController.MoveTo(_camParamBack.Node, _backMoveTime)
            .FitToSprite(_camParamBack.FitToSprite, ShotFit, _backMoveTime, SetCompleteState);
    }

    private void Release()
    {
        foreach (var icon in glassUIs)
        {
            icon.StopDrag();
            icon.ReturnPosition();
            // Release can run twice, after a skip and again in EndState; removing a handler that
            // is no longer attached does nothing.
            icon.OnSetGlass -= EndMainAction;
        }
    }
}
