/*
 * Carries one guest's order at a time from wish to handed-over juice. SetRequiredWish sets the
 * first wanted fruit, EnableJuiceMachine opens the bowl and the shelf, and FruitChecker's reports
 * move the wish on in OnUpdate until the bowl is full. HandleGlassChoice then builds a JuiceMaker,
 * the handle starts and stops it, and its completion leads to a GlassDragHandler for the filled
 * glass. _wishHandler, _juiceMaker and _glassDragHandler live for a part of this path and are null
 * outside it, which is why calls to them are conditional.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Guests;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Machine;

/// <summary>The machine as a guest sees it.</summary>
internal interface IJuiceMachineService
{
    event Action<JuiceGlass>? OnJuiceSetToCharacter;

    void EnableJuiceMachine();

    void SetRequiredWish(Wish wish);
}

/// <summary>Takes a glass, and says what is to happen once it stands.</summary>
internal interface IGlassSetable
{
    Action? HandleGlassChoice(JuiceGlass glass);
}

/// <summary>What the handle drives.</summary>
internal interface IMakingJuiceLauncher
{
    void StartMakingJuice();

    void StopMakingJuice();
}

/// <summary>Takes each guest's wish through the bowl, the glass and the handle to a juice in the guest's hand.</summary>
internal sealed class JuiceMachine : Component, IJuiceMachineService, IGlassSetable, IMakingJuiceLauncher
{
    private const int GuestsBeforeAd = 1;
    private const float AdFadeSeconds = 2;
    private const float ScaleForConfettiBlastForCharacter = 2.2f;

    [Authored] internal List<FruitWishData> _data = [];
    [Authored] internal Stream _stream;
    [Authored] internal Node _topPoint;
    [Authored] internal GlassController _glassController;
    [Authored] internal BoxCollider _fruitCheckCollider;
    [Authored] internal JuiceMachineHandle _juiceMachineHandle;
    [Authored] internal ParticleEmitter _starStream;
    [Authored] internal ParticleEmitter _confettiBlast;
    [Authored] internal ParticleEmitter _fruitAddParticle;
    private ICameraService? _cameraService;
    private IJuiceMakingService? _juiceMakingService;
    private FruitChecker? _fruitChecker;
    private ConfettiBlastPlayer? _confettiBlastPlayer;
    private WishHandler? _wishHandler;
    private JuiceMaker? _juiceMaker;
    private GlassDragHandler? _glassDragHandler;
    private AspectRatio _aspectRatio;
    /// <summary>
    /// True until the first glass reaches a guest, if the tutorial wasn't completed before;
    /// GlassDragHandler is told of it.
    /// </summary>
    private bool _isTutorial;
    /// <summary>
    /// Set by FruitChecker and cleared in HandleCurrentWishFruit, so one right fruit moves the wish
    /// on once.
    /// </summary>
    private bool _rightFruitIsRegistered;
    private int _personCount;

    public event Action? OnBowlFull;
    public event Action? OnJuiceReady;
    public event Action<JuiceGlass>? OnJuiceSetToCharacter;

    public GlassController GlassController => _glassController;

    /// <summary>What the bowl takes next; none once it is full.</summary>
    public FruitType WantedFruit { get; private set; }

    public void Construct(ServiceDependencyPack pack, DraggableService drags, IJuiceMakingService stage, ParkJuiceParameters parameters)
    {
        (_cameraService, _juiceMakingService) = (pack.CameraService, stage);
        (_isTutorial, _aspectRatio) = (!parameters.IsTutorialCompleted, parameters.AspectRatio);
        _confettiBlastPlayer = new(_confettiBlast);
        _juiceMachineHandle.Construct(pack.InputService, this, _aspectRatio);
        _glassController.Construct(pack.InputService, drags, this, _confettiBlastPlayer);
        _fruitChecker = new(drags, _topPoint, _fruitAddParticle, this, _fruitCheckCollider.Node.Require<TriggerObserver>());
        // The bowl's collider stays off until EnableJuiceMachine is called.
        ActivateMachine(false);
    }

    public void EnableJuiceMachine()
    {
        // The count goes up on each call, even with the setting off. The first call compares 0
        // with 1 and the second 1 with 1, so the ad can come with the second guest and not again.
        if (_personCount++ == GuestsBeforeAd && FBRemoteConfig.IsOn(ConfigKey.AB_More_inter))
        {
            Log.Info("AB_More_inter Interstitial");
            SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, AdFadeSeconds);
        }

        ActivateMachine(true);
        _glassController.EnableCollider();
        _juiceMakingService?.EnableFruitDrag();
    }

    public void SetRequiredWish(Wish wish)
    {
        _wishHandler = new(wish);
        // Listened to before it is first asked for a fruit, so that HandleBowlIsFull can't miss
        // its signal.
        _wishHandler.ReachedRequiredAmount += HandleBowlIsFull;
        HandleCurrentWishFruit(_wishHandler.GetWishData());
    }

    public void CurrentDragFruitIsRegistered(bool registered) => _rightFruitIsRegistered = registered;

    public Action? HandleGlassChoice(JuiceGlass glass)
    {
        // The maker gets its own copy of the list, because HandleReadyJuice clears the checker's
        // while the maker still has to send the fruits back. The bowl must hold a fruit by now,
        // since the maker reads the first one's size.
        _juiceMaker = new(_stream, glass, new FruitColorPicker(_data), [.. _fruitChecker?.FruitServices ?? []], _starStream);
        _juiceMaker.OnCompleted += HandleReadyJuice;
        // The handle is released by the returned action, so it stays locked until the caller runs
        // this.
        return () =>
        {
            ParkJuiceAudioManager.PlaySpinTheHandle();
            _juiceMachineHandle.EnableCollider(true);
        };
    }

    public void StartMakingJuice() => _juiceMaker?.Launch();

    public void StopMakingJuice() => _juiceMaker?.Stop();

    protected override void OnUpdate()
    {
        _juiceMaker?.Advance(Clock.DeltaTime);

        // Not within the touch that brought the fruit: the shelf has to finish with it before it may change to glasses.
        if (_rightFruitIsRegistered)
            HandleCurrentWishFruit(_wishHandler?.GetWishData());
    }

    protected override void OnDisable()
    {
        _juiceMaker?.Disable();
        _fruitChecker?.Disable();
        _glassDragHandler?.Disable();
    }

    private void ActivateMachine(bool active) => _fruitCheckCollider.Enabled = active;

    /// <summary>
    /// No fruit left to give means None, which is also what a null handler yields after a full
    /// bowl.
    /// </summary>
    private void HandleCurrentWishFruit(FruitWishData? fruit) =>
        (_rightFruitIsRegistered, WantedFruit) = (false, fruit?.FruitType ?? FruitType.None);

    private void HandleBowlIsFull()
    {
        OnBowlFull?.Invoke();
        _wishHandler = null;
    }

    private void HandleReadyJuice(JuiceGlass glass)
    {
        OnJuiceReady?.Invoke();
        ParkJuiceAudioManager.PlayCorrectSound();
        _confettiBlastPlayer?.PlayAtPos(glass.BasePosition);
        // EnableCollider restarts the hint just when the handle can turn, so switching the
        // collider off afterwards leaves the hint hidden.
        _juiceMachineHandle.DisableHint();
        _juiceMachineHandle.EnableCollider(false);
        _juiceMachineHandle.AnimateReload();
        // Further calls from the handle find no maker and do nothing, though the finished one
        // still completes its own clean-up.
        _juiceMaker = null;
        _fruitChecker?.ClearFruitServices();

        _glassDragHandler = new(glass, _isTutorial);
        _glassDragHandler.SetGlass += HandleSettingOfGlassToCharacter;
        _glassDragHandler.LaunchDrag();
    }

    private void HandleSettingOfGlassToCharacter(JuiceGlass glass)
    {
        _isTutorial = false;
        OnJuiceSetToCharacter?.Invoke(glass);
        ParkJuiceAudioManager.PlayRandomRightActionSound();
        _cameraService?.MakeZoomOutFromJuiceMachine(() => _confettiBlastPlayer?.PlayAtPosWithScale(
            CharacterPositionData.HandOverPos(_aspectRatio), new(ScaleForConfettiBlastForCharacter)));
        _glassDragHandler?.Disable();
        _glassDragHandler = null;
    }
}
