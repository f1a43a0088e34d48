using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Sound;
using NetThrown = ZideridVelora.Beach.Diver.Shooting.Net.Net;
using WireController = ZideridVelora.Beach.Diver.Shooting.Net.WireController;

namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>
/// The diver's net gun: a tap on an item that the detector found makes the diver shoot there, the gun in hand and the net
/// flying, and when the net is back the diver swims on.
/// </summary>
internal sealed class DiverShoot : Component
{
    // The gun grows into the hand before the net leaves it.
    private const float DrawSeconds = 0.3f;

    [Authored] internal NetThrown _netPrefab;
    [Authored] internal DiverGun _diverGun;
    [Authored] internal Character _character;
    [Authored] internal Node _startShootPos;
    [Authored] internal BeachItemDetector _beachItemDetector;

    private readonly List<IShootable> _shootables = [];
    private NetThrown? _initedNet;
    private WireController? _wireController;
    private IDiverStateHandler? _diverStateHandler;
    private IDiverRotationService? _diverRotationService;
    private bool _shotIsReady;
    private Vector3 _shootPosition;

    public NetThrown? InitedNet => _initedNet;

    public WireController? WireController => _wireController;

    public BeachItemDetector ItemDetector => _beachItemDetector;

    public bool ShotIsReady => _shotIsReady;

    public Vector3 ShootPosition => _shootPosition;

    public void Init(IDiverRotationService diverRotation, IDiverStateHandler diverStateHandler, IDiverEventHandler diverEventHandler,
        Node diverTransform)
    {
        _initedNet = _netPrefab.Copy();
        _wireController = _initedNet.WireController;
        _beachItemDetector.Init(diverRotation, diverTransform);
        (_diverRotationService, _diverStateHandler) = (diverRotation, diverStateHandler);
        RegisterShootable(_initedNet.Init(_startShootPos), _diverGun.Init(diverEventHandler));
        PerformSubscription();
    }

    public void RegisterShootable(params IShootable[] shootables)
    {
        foreach (var shootable in shootables)
        {
            if (!_shootables.Contains(shootable))
                _shootables.Add(shootable);
        }
    }

    public void PerformSubscription()
    {
        ItemShootingButton.OnClicked += PerformShoot;
        _initedNet!.OnFinishPullWithItem += FinishShoot;
        _diverStateHandler!.OnStateChange += HandleItemDetectorDiverState;
    }

    /// <summary>Items are looked for under water only, and not while a shot is under way.</summary>
    public void HandleItemDetectorDiverState(DiverState state)
    {
        if (state is DiverState.InWater or DiverState.OutWater or DiverState.Shoot)
            SetRequiredItemDetection(state == DiverState.InWater);
    }

    /// <summary>A tapped item: the diver shoots at it, unless a shot is under way or the diver is out of the water.</summary>
    public void PerformShoot(Vector3 position)
    {
        if (_diverStateHandler is not { } states || (states.GetCurrentState() != DiverState.InWater && !_shotIsReady))
            return;
        _shootPosition = position;
        states.SwitchState(DiverState.Shoot);
        _beachItemDetector.CheckForDiverNeedToRotate();
    }

    /// <summary>The shot begins: the gun comes into the hand, and the net leaves once it is there.</summary>
    public void PrepareShootingMode()
    {
        _diverGun.MakeActive(true);
        _shotIsReady = true;
        CancelCalls(LaunchShootAction);
        CallLater(LaunchShootAction, DrawSeconds);
    }

    public void LaunchShootAction()
    {
        SetRequiredItemDetection(false);
        BeachDiverAudioManager.PlayWaterShootSound();
        _character.CharacterAnimations.PlayAnimation(AnimType.DiverSwimPistol, true);
        foreach (var shootable in _shootables)
            shootable.Shoot(_shootPosition);
        _shotIsReady = false;
    }

    /// <summary>The net is back: the diver swims on and looks for items again.</summary>
    public void FinishShoot(bool withCatch)
    {
        if (_diverStateHandler?.GetCurrentState() != DiverState.Shoot)
            return;
        _diverStateHandler.SwitchState(DiverState.InWater);
        _character.CharacterAnimations.PlayAnimation(AnimType.DiverSwim, true);
        SetRequiredItemDetection(true);
    }

    /// <summary>The shot is over: the gun goes away, and the next one may be made.</summary>
    public void MakeReload()
    {
        CancelCalls(LaunchShootAction);
        _diverGun.MakeActive(false);
        _shotIsReady = true;
        _shootPosition = Vector3.Zero;
    }

    public void SetRequiredItemDetection(bool detect) => _beachItemDetector.NeedToDetect = detect;

    protected override void OnDisable()
    {
        ItemShootingButton.OnClicked -= PerformShoot;
        _initedNet?.OnFinishPullWithItem -= FinishShoot;
        _diverStateHandler?.OnStateChange -= HandleItemDetectorDiverState;
    }
}
