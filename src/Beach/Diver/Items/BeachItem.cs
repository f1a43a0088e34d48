using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Beach.Diver.UI;

namespace ZideridVelora.Beach.Diver.Items;

using Diver = ZideridVelora.Beach.Diver.Diver.Diver;

/// <summary>
/// A treasure on the sea floor. The diver takes it by swimming into it: it lets go of its guard fish, grows a little and
/// flies to the counter of found items, following the counter as the camera moves, and is counted when it arrives.
/// </summary>
internal sealed class BeachItem : Component, IItemGuardFishRegister, ITriggerListener
{
    public const float FoundMoveSpeed = 15;
    public const float ScaleTimeOfFoundMove = 0.5f;

    private const float ArrivedDistanceSquared = 1e-10f;

    [Authored] internal Node _transform;
    [Authored] internal BeachItemParticleData _itemParticleData;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal BoxCollider _boxCollider2D;
    [Authored] internal Node? _shadow;

    private ParticleEmitter? _particleSystem;
    private UIChestPosConverter? _chestPosConverter;
    private CancellationTokenSource? _cancellationTokenSource;

    /// <summary>A taken item sets off for the counter; carries the item.</summary>
    public static event Action<Node>? OnStartOfFoundMove;

    /// <summary>A taken item has reached the counter.</summary>
    public static event Action? OnFinishOfFoundMove;

    /// <summary>This item has reached the counter.</summary>
    public event Action<BeachItemType>? OnItemPickedUp;

    public Node Transform => _transform;

    public BeachItemType ItemType { get; private set; }

    /// <summary>The fish that patrols around this item, which sets itself here; none when no fish guards it.</summary>
    public IFishGuardable? FishGuardable { get; set; }

    /// <summary>The sparkle beside the item, once it is set up.</summary>
    public ParticleEmitter? Sparkle => _particleSystem;

    /// <summary>True from the touch that takes the item on: it can't be taken twice.</summary>
    public bool IsCaught => !_boxCollider2D.Enabled;

    public void Construct(BeachItemData data, UIChestPosConverter chestPosConverter)
    {
        SetData(data);
        InitParticleSystem(data);
        _chestPosConverter = chestPosConverter;
    }

    public void SetData(BeachItemData data)
    {
        ItemType = data.ItemType;
        _spriteRenderer.Sprite = data.ItemSprite;
    }

    public void InitParticleSystem(BeachItemData data)
    {
        _particleSystem?.Node.Destroy();
        var sparkle = _itemParticleData.GetRandomParticle(data.PossibleParticleColors).Copy(Transform);
        sparkle.Node.LocalPosition = data.LocalPositionForParticle;
        foreach (var emitter in sparkle.Node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            (emitter.SortingLayer, emitter.SortingOrder) = (_spriteRenderer.SortingLayer, _spriteRenderer.SortingOrder - 1);
        sparkle.Play();
        _particleSystem = sparkle;
    }

    public void MakeActive(bool active) => Node.Active = active;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (IsCaught || other.Node.Get<Diver>() is not { } diver)
            return;

        diver.ResponseToItemPickUp(true);
        if (_particleSystem is not null)
            _particleSystem.Node.Active = false;
        FishGuardable?.SeparateFromItem();
        ProcessUponCaught();
        PerformFoundMove();
        BeachDiverAudioManager.PlayCorrectItemSound();
    }

    void ITriggerListener.OnTriggerExit(Collider other) { }

    protected override void OnDestroy() => _cancellationTokenSource?.Cancel();

    private void ProcessUponCaught()
    {
        if (_shadow is not null)
            _shadow.Active = false;
        Transform.SetParent(null);
        _boxCollider2D.Enabled = false;
        // On its way to the counter it passes over fish, rocks and the diver alike.
        _spriteRenderer.SortingLayer = SortingLayers.Foreground;
        Transform.ScaleTo(Vector3.One, ScaleTimeOfFoundMove).OwnedBy(Node);
    }

    private void PerformFoundMove() => HandleFoundMoveAsync().Forget();

    /// <summary>Steps the flight once a frame, aiming anew each time, and hands the item in on arrival.</summary>
    private async Task HandleFoundMoveAsync()
    {
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = new CancellationTokenSource();
        var cancellation = _cancellationTokenSource.Token;
        OnStartOfFoundMove?.Invoke(Transform);
        while (!cancellation.IsCancellationRequested)
        {
            await Clock.NextFrame();
            if (cancellation.IsCancellationRequested)
                break;
            var target = _chestPosConverter!.GetCurrentPos();
            var next = Transform.Position.MoveTowards(target, FoundMoveSpeed * Clock.DeltaTime);
            Transform.Position = next;
            if ((next - target).LengthSquared() < ArrivedDistanceSquared)
                break;
        }

        // An item cleared away with its scene hands nothing in.
        if (!cancellation.IsCancellationRequested)
            Arrive();
    }

    private void Arrive()
    {
        OnItemPickedUp?.Invoke(ItemType);
        OnFinishOfFoundMove?.Invoke();
        MakeActive(false);
    }
}
