/*
 * Holds the character still while the bridge is built. StartState glides the camera to the bridge,
 * whose ShowBoards follows as the glide's callback; when the bridge reports its last gap filled,
 * the camera is given back and the run asks for Move. The controller must have handed over the
 * bridge first.
 */
using ZideridVelora.Picnic.Jump.Tutorial;
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Spawning;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>The run waits while the player lays the bridge's missing boards.</summary>
internal sealed class CreateBridgeState : BaseGameState
{
    public const float GlideSeconds = 1;
    private const int ExtraAdValue = 2;
    private const float ExtraAdSeconds = 2;

    [Authored] internal PicnicJumpCameraController _cameraController;
    [Authored] internal JumpTutorial _tutorial;

    public override void StartState()
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        NeedCreateBridge();
    }

    public override void EndState() => SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.TopCenter);

    private void NeedCreateBridge()
    {
        // Checked before anything is changed, so a missing bridge does not leave the character
        // half stopped.
        var bridge = _bridge ?? throw new InvalidOperationException("The bridge state needs its bridge.");
        Player.IsMove(false);
        _tutorial.StartShowBridgeFinger(bridge.EndDragFingerPosition);
        bridge.OnCreateBrige += OnCreatedBridge;
        Player.StopMove();
        Player.ChangeState(PicnicJumpStateType.None);
        _cameraController.DisableCamera();
        _cameraController.MoveTo(bridge.CentreBridge, GlideSeconds, bridge.ShowBoards);
        // Only the config value 2 adds the transition with ads, and it is asked for after the
        // camera's glide has been started.
        if (FBRemoteConfig.GetValue(ConfigKey.AB_More_inter) == ExtraAdValue)
        {
            Log.Info("AB_More_inter Interstitial");
            SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, ExtraAdSeconds);
        }
    }

    private void OnCreatedBridge()
    {
        // Unsubscribed before the state changes, so that this bridge cannot call a state that has
        // been left.
        _bridge!.OnCreateBrige -= OnCreatedBridge;
        _cameraController.EnableCamera();
        ChangeState(GameState.Move);
    }
}
