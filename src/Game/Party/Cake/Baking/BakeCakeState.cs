/*
 * Runs the baking step as one routine, StartLogic, which goes through oven, butter, dough and
 * clearing away in turn. The first and third wait on _isUsing, which events of the oven and the
 * dough tool set; the butter is polled until it is complete. While the dough step waits,
 * MoveToStove and MoveToDoughPlate carry the tray back and forth, once per layer, in answer to the
 * dough tool's events. The tap hints share _pendingHint, so there is one at a time.
 */
using ZideridVelora.Party.Cake.Ingredients;
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Baking;

/// <summary>Bakes the layers: the oven is switched on and the tin greased, then each layer is ladled, baked and taken out.</summary>
internal sealed class BakeCakeState : CookingState
{
    private const float HintDelay = 2;

    /// <summary>
    /// The first slide uses only the X; MoveToDoughPlate returns the tray to the whole point, in
    /// local coordinates.
    /// </summary>
    private static readonly Vector2 TrayPlace = new(15.39f, -1);

    [Authored] internal Node _readyCakeCenterPoint;
    [Authored] internal ButterIngradient _butter;
    [Authored] internal DoughPlateTool _doughtPlate;
    [Authored] internal CookingPlateTool _cookingPlate;

    /// <summary>The tray, which travels between the batter and the oven.</summary>
    [Authored] internal ShadowController _plate;

    [Authored] internal Node _posInButter;
    [Authored] internal CamParam _camParamOnCreateCake;
    [Authored] internal CamParam _camParamOnButter;
    [Authored] internal CamParam _camParamOnStove;
    [Authored] internal CamParam _camParamOnDought;
    private Routine? _pendingHint;
    /// <summary>
    /// Ends two waits: set when the oven is on, cleared before the dough, and set again by OnBaked.
    /// </summary>
    private bool _isUsing;

    protected override IEnumerator StartLogic()
    {
        yield return ShowStove();
        yield return StartUseButter();
        yield return StartUseDough();
        yield return HideAll();
    }

    private IEnumerator ShowStove()
    {
        StartFingerAppear(_cookingPlate.Switch);
        _cookingPlate.OnClickStove += StopFingerAppear;
        _cookingPlate.OnTurnOn += () => _isUsing = true;
        _camParamOnCreateCake.Focus();
        // Not waited for, so it moves at the same time as the tray.
        Slide(_doughtPlate.Node, Wings);
        yield return Slide(_plate.Node, TrayPlace.X);
        Say("velora_n_50");
        yield return Wait.Until(() => _isUsing);
    }

    private IEnumerator StartUseButter()
    {
        if (FBRemoteConfig.IsOn(ConfigKey.AB_More_inter))
        {
            Log.Info("AB_More_inter Interstitial");
            SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, override_duration: 2);
        }

        _camParamOnButter.Focus();
        yield return Slide(_butter.Holder, 5);
        Say("velora_n_51");
        _butter.SetDraggable(true);
        // Subscribed before the drag hint starts, so the butter's animation can end it.
        _butter.OnAnimationStart += Tutorial.StopDragNDrop;
        Tutorial.PlayDragNDrop(_butter.Center, _plate.Node);
        yield return Wait.Until(() => _butter.IsComplete);
        yield return Slide(_butter.Holder, Wings);
    }

    private IEnumerator StartUseDough()
    {
        // Still true from the oven step; left so, the wait below would end at once.
        _isUsing = false;
        _camParamOnDought.Focus();
        _cookingPlate.OnPlateCameFromStove += () => StartFingerAppear(_readyCakeCenterPoint);
        _doughtPlate.OnTappedOnDough += StopFingerAppear;
        // MoveToStove is an iterator, so it has to be started as a routine; a plain call would run
        // none of it.
        _doughtPlate.OnCreatCake += () => StartRoutine(MoveToStove());
        _doughtPlate.OnLayerTapped += StopFingerAppear;
        _doughtPlate.OnNeedNewCake += MoveToDoughPlate;
        _doughtPlate.OnBaked += () => _isUsing = true;

        _doughtPlate.ActivateSpoon();
        // Placed at the wing at its new height first, so that the slide has only to bring it in.
        _doughtPlate.Node.LocalPosition2D = new(Wings, -4);
        yield return Slide(_doughtPlate.Node, 5);
        Say("velora_n_52");
        _doughtPlate.ActivateUsing();
        StartFingerAppear(_doughtPlate.Center);
        yield return Wait.Until(() => _isUsing);
        yield return Wait.Seconds(1);
    }

    private IEnumerator MoveToStove()
    {
        _camParamOnStove.Focus();
        yield return Wait.RealSeconds(0.3f);
        _plate.HideShadow(SlideSeconds);
        // Waits for the tray to arrive, so the door does not close and cooking does not start
        // while it is still on its way.
        yield return _plate.Node.MoveTo(_posInButter.Position, SlideSeconds).OwnedBy(this);
        _cookingPlate.ClouseDoor();
        _doughtPlate.StartCooking();
    }

    /// <summary>
    /// Undoes MoveToStove for the next layer. The moves are not waited for, as the hint comes only
    /// after its own delay.
    /// </summary>
    private void MoveToDoughPlate()
    {
        _cookingPlate.ResetPan();
        _camParamOnButter.Focus();
        _plate.ShowShadow(SlideSeconds);
        _plate.Node.LocalMoveTo(TrayPlace, SlideSeconds).OwnedBy(this);
        StartFingerAppear(_doughtPlate.Center);
    }

    private IEnumerator HideAll()
    {
        CameraController.Instance.MoveTo(Vector2.Zero, SlideSeconds, ease: Ease.InOutSine);
        // Runs alongside the camera move; only this slide is waited for.
        yield return _doughtPlate.Node.MoveXTo(20, SlideSeconds).OwnedBy(this);
    }

    /// <summary>
    /// Drops the previous hint, then points at the target after 2 s; a tap that stops it within
    /// that time means no finger appears.
    /// </summary>
    private void StartFingerAppear(Node target)
    {
        StopFingerAppear();
        _pendingHint = StartRoutine(Point());

        IEnumerator Point()
        {
            yield return Wait.Seconds(HintDelay);

            // A hint that follows also comes back after a tap that missed.
            Tutorial.PlayTap(target, shouldFollowTarget: true);
        }
    }

    /// <summary>
    /// Both calls are needed: the hint may still be waiting in its routine or already be on screen.
    /// </summary>
    private void StopFingerAppear()
    {
        StopRoutine(_pendingHint);
        Tutorial.StopTap();
    }
}
