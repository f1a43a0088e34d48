/*
 * Turns taps and the end of cooking into movements of the door and pan, and raises events by which
 * the baking step goes on. The first tap switches the oven on and opens the door. For each layer
 * ClouseDoor shuts it, PancakeFood.OnFinishCook leads to OpenAndPlateDoor, which brings the pan
 * out, and ResetPan puts it back. The door's sorting order changes along with it, to lie under or
 * over the tray.
 */
namespace ZideridVelora.Party.Cake.Baking;

/// <summary>The oven: a tap switches it on, it closes over the tray, and it brings each baked layer out.</summary>
internal sealed class CookingPlateTool : Component, IColliderDown
{
    /// <summary>Beneath the tray, which slides over the open door.</summary>
    public const int OpenDoorOrder = 15;

    public const int ClosedDoorOrder = 45;

    private const float ShownPanScale = 1.5f;

    [Authored] internal SkeletonAnimation _skeletonDoor;
    [Authored] internal SkeletonAnimation _stoveAnimation;
    [Authored] internal Collider _collider;
    [Authored] internal Node _plate;
    [Authored] internal Node _pan;
    [Authored] internal Node _plateShowPosition;
    [Authored] internal Animator[] _lights = [];
    [Authored] internal ParticleEmitter _steam;
    private Vector2 _startPositionPan;
    private bool _isTurnOn;
    private bool _isFirstCake = true;

    public event Action? OnClickStove;

    /// <summary>Raised a second after <see cref="OnClickStove"/>.</summary>
    public event Action? OnTurnOn;

    public event Action? OnPlateCameFromStove;

    /// <summary>Where the hint points.</summary>
    [Authored] public Node Switch { get; set; }

    /// <summary>Set by a scene whose oven door also opens on the next tap.</summary>
    [Authored] public bool IsNeedOpenDoor { get; set; }

    private Renderer DoorRenderer => field ??= _skeletonDoor.Node.Require<SkeletonRenderer>();

    public void OnColliderDown()
    {
        if (Pointers.IsOverUi())
            return;
        // Happens once, as _isTurnOn is not set back. The collider is switched off too, so the
        // second branch needs it enabled again.
        if (!_isTurnOn)
        {
            (_isTurnOn, _collider.Enabled) = (true, false);
            Array.ForEach(_lights, light => light.Node.Active = true);
            OpenDoor();
            OnClickStove?.Invoke();
            AudioController.PlaySound("StoveSound", StreamGroup.FX, 0.5f);
            CallLater(() => OnTurnOn?.Invoke(), 1, realTime: true);
        }

        if (IsNeedOpenDoor)
        {
            (IsNeedOpenDoor, _collider.Enabled) = (false, false);
            OpenDoor();
        }
    }

    /// <summary>
    /// Returns the routine so that IEOpenDoor can wait for the swing to end.
    /// </summary>
    public Routine OpenDoor() => StartRoutine(IEClousedDoor());

    public void ClouseDoor()
    {
        // Raised before the door moves, while opening lowers it only after the swing, so the door
        // is drawn in front during both.
        DoorRenderer.SortingOrder = ClosedDoorOrder;
        _skeletonDoor.Play("closing");
        _skeletonDoor.Queue("door_close", loop: true);
        CallLater(() => _stoveAnimation.Play("microwave_animation", loop: true), 0.45f, realTime: true);
    }

    public void OpenAndPlateDoor()
    {
        // The voice line belongs to the first layer only.
        if (_isFirstCake)
            AudioController.PlayVoice("velora_n_53");
        _isFirstCake = false;
        StartRoutine(IEOpenDoor());
    }

    public void ResetPan()
    {
        // Goes back to scale 1 and to the place noted in OnStart, undoing what IEOpenDoor did to
        // the pan.
        _pan.ScaleTo(1, 1).OwnedBy(this);
        _pan.LocalMoveTo(_startPositionPan, 1).Eased(Ease.Linear).OwnedBy(this);
    }

    protected override void OnStart() => _startPositionPan = _pan.LocalPosition2D;

    /// <summary>
    /// The event is static and outlives this component; without the removal in OnDisable, a later
    /// layer would still call a disabled oven.
    /// </summary>
    protected override void OnEnable() => PancakeFood.OnFinishCook += OpenAndPlateDoor;

    protected override void OnDisable() => PancakeFood.OnFinishCook -= OpenAndPlateDoor;

    /// <summary>Swings the closed door open.</summary>
    private IEnumerator IEClousedDoor()
    {
        yield return _skeletonDoor.Play("opening");
        DoorRenderer.SortingOrder = OpenDoorOrder;
        _skeletonDoor.Play("door_open", loop: true);
    }

    /// <summary>Opens the door over a baked layer and brings it out on its pan.</summary>
    private IEnumerator IEOpenDoor()
    {
        _stoveAnimation.Play("idle", loop: true);
        CakeSounds.Chime();
        yield return Wait.Seconds(1.1f);
        // The steam and the pan wait for the door to be fully open.
        yield return OpenDoor();
        _steam.Play();
        _plate.LocalMoveYTo(-0.43f, 1.5f).Eased(Ease.Linear).OwnedBy(this);
        _pan.MoveTo(_plateShowPosition.Position, 1).Eased(Ease.Linear).OwnedBy(this);
        _pan.ScaleTo(ShownPanScale, 1).Eased(Ease.Linear).OwnedBy(this);
        // Raised as the pan sets off, not when it arrives. Its move takes 1 s, so the hint that
        // BakeCakeState shows after 2 s finds it in place.
        OnPlateCameFromStove?.Invoke();
    }
}
