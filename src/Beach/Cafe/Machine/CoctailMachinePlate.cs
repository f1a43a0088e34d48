using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>The plate on top of the machine: the pieces land on it, the milk rises over them, and the crank draws them in.</summary>
internal sealed class CoctailMachinePlate : Component
{
    private const float MilkSeconds = 2.4f;

    [Authored] internal Node _hidePointFrutPlate;
    [Authored] internal Node _paretnFruit;
    [Authored] internal Node _milkTransform;
    [Authored] internal Node _milkFinishPos;
    [Authored] internal Milk? _milk;
    private readonly List<CoctailItemPrefab> _itemInPlate = [];
    private Tween? _moveTween;

    public void PushMilk()
    {
        _moveTween?.Kill();
        _moveTween = _milkTransform.MoveTo(_milkFinishPos.Position, MilkSeconds).Eased(Ease.Linear).OwnedBy(this);
    }

    /// <summary>Each turn of the crank starts a new slide; the one before it stops, so nothing sinks on after the crank stops.</summary>
    public void PushItem(float seconds)
    {
        _moveTween?.Kill();
        _moveTween = _paretnFruit.MoveTo(_hidePointFrutPlate.Position, seconds).Eased(Ease.Linear).OwnedBy(this);
    }

    public void StopTween() => _moveTween?.Kill();

    public void DisableEntity()
    {
        foreach (var item in _itemInPlate.Where(item => item.IsAlive()))
        {
            item.DisableEntity();
            item.DisableCollider();
        }
    }

    protected override void OnEnable()
    {
        CoctailItemPrefab.OnCreateItem += AddItem;
        _milk?.OnNeedShowedMilk += PushMilk;
    }

    protected override void OnDisable()
    {
        CoctailItemPrefab.OnCreateItem -= AddItem;
        _milk?.OnNeedShowedMilk -= PushMilk;
    }

    protected override void OnDestroy() => _moveTween?.Kill();

    private void AddItem(CoctailItemPrefab item) => _itemInPlate.Add(item);
}
