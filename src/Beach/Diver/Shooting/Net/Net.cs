using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Sound;

namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>
/// The net that the gun throws: it grows as it flies to the target, and pulls back whatever items it lands on; a guard fish under
/// it burns the net away instead.
/// </summary>
internal sealed class Net : Component, INetService, IShootable
{
    private const float BurnSeconds = 1;

    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal WireController _wireController;
    [Authored] internal Node _middle;
    [Authored] internal NetData _netData;

    private readonly float _maxDistance = 7.8f;
    private readonly float _maxTimeForShoot = 1;
    private readonly Vector3 _scaleVector = new(-1, -1, 1);
    private DiverNetAnimation? _diverNetAnimation;
    private NetRandomColor? _netRandomColor;
    private Node? _startShootPosition;
    private DiverNetPhysics? _netPhysics;
    private Material? _diverNetMat;
    private Node? _transform;
    private float _shootTime;
    private Vector3 _startVector;
    private Sequence? _shootSequence;
    private Sequence? _moveBackSequence;
    private Tween? _burn;

    public event Action<bool>? OnGuardFishCaught;

    /// <summary>True when the net came back with its catch, false when a guard fish burnt it.</summary>
    public event Action<bool>? OnFinishPullWithItem;

    public WireController WireController => _wireController;

    public float ShootTime => _shootTime;

    public bool IsBurning => _diverNetAnimation?.IsBurning ?? false;

    private Node Transform => _transform ?? throw new InvalidOperationException("The net is thrown only after its set-up.");

    /// <summary>Hangs the net's cords from where shots start, and puts the net away.</summary>
    public IShootable Init(Node startTransform)
    {
        _startShootPosition = startTransform;
        _wireController.Init(startTransform);
        _wireController.GenerateRandomMaterialQueue();
        _wireController.InitWires();
        _transform = Node;
        _diverNetMat = _spriteRenderer.Material;
        _netRandomColor = new NetRandomColor(_spriteRenderer, _netData);
        _diverNetAnimation = new DiverNetAnimation(_diverNetMat);
        _diverNetAnimation.PlayBurnAnimation(false);
        _netPhysics = new DiverNetPhysics(Node.Require<CapsuleCollider>());
        MakeActive(false);
        return this;
    }

    public void Shoot(Vector3 position)
    {
        PrepareNet();
        _shootTime = CalculateShootTime(Vector3.Distance(_startVector, position));
        MakeRotation(position);
        MakeShootSequence(position);
    }

    /// <summary>Puts the net, of a new colour, at the gun's mouth, too small to see.</summary>
    public void PrepareNet()
    {
        _startVector = (_startShootPosition ?? throw new InvalidOperationException("The net is thrown only after its set-up.")).Position;
        Transform.Position = _startVector;
        Transform.LocalScale = Vector3.Zero;
        _netRandomColor!.MakeRandomNet();
        MakeActive(true);
    }

    /// <summary>A full throw of 7.8 units takes a second; shorter ones take their share of it.</summary>
    public float CalculateShootTime(float distance) => distance * _maxTimeForShoot / _maxDistance;

    public void MakeRotation(Vector3 target)
    {
        var back = _startVector - target;
        Transform.EulerAngles = new(0, 0, MathF.Atan2(back.Y, back.X) * Scalar.ToDegrees - 90);
    }

    public void MakeShootSequence(Vector3 target) =>
        _shootSequence = Tween.Sequence()
            .Append(Transform.MoveTo(target, _shootTime).Eased(Ease.Linear))
            .Join(Transform.ScaleTo(_scaleVector, _shootTime).Eased(Ease.Linear))
            .AppendCallback(AnalyzeCaughtItems)
            .OwnedBy(this);

    /// <summary>Looks under the net where it landed: a guard fish burns it, anything else is pulled back.</summary>
    public void AnalyzeCaughtItems()
    {
        var physics = _netPhysics!;
        physics.OverlapTargetCollider();
        if (physics.TryGetOverlappedGuardFish(out var fish))
        {
            ResponseToCaughtGuardFish(fish!);
            return;
        }
        List<IItemCaughtService> caught = [.. physics.OverlappedBeachItems];
        foreach (var item in caught)
            item.ResponseToNetCaught(_middle.Position, Transform, _shootTime);
        MakeBackMove(caught);
    }

    public void MakeBackMove(List<IItemCaughtService> caughtItems) =>
        _moveBackSequence = Tween.Sequence()
            .Append(Transform.MoveTo(_startVector, _shootTime).Eased(Ease.Linear))
            .Join(Transform.ScaleTo(Vector3.Zero, _shootTime).Eased(Ease.Linear))
            .AppendCallback(() =>
            {
                OnFinishPullWithItem?.Invoke(true);
                MakeActive(false);
                foreach (var item in caughtItems)
                    item.ProcessUponCaught();
            })
            .OwnedBy(this);

    /// <summary>
    /// A guard fish in the net (true) makes it flash and burn where it is; the burn then ends it (false): hidden, and the shot
    /// over without a catch.
    /// </summary>
    public void HandleCaughtGuardFish(bool caught)
    {
        OnGuardFishCaught?.Invoke(caught);
        _diverNetAnimation!.PlayBurnAnimation(caught);
        _burn?.Kill();
        if (caught)
        {
            BeachDiverAudioManager.PlayGuardFishCaughtSound();
            _diverNetMat!.SetFloat(Effects.FadeAmount, 0);
            _burn = _spriteRenderer.EffectTo(Effects.FadeAmount, 1, BurnSeconds).Eased(Ease.Linear).OwnedBy(this)
                .OnComplete(() => HandleCaughtGuardFish(false));
            return;
        }
        MakeActive(false);
        OnFinishPullWithItem?.Invoke(false);
    }

    public void ResponseToCaughtGuardFish(IFishGuardable fish) => HandleCaughtGuardFish(true);

    public void MakeActive(bool active) => Node.Active = active;

    protected override void OnDestroy()
    {
        _shootSequence?.Kill();
        _moveBackSequence?.Kill();
    }
}
