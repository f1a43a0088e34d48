using ZideridVelora.Picnic.BBQ.Items;

namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>The serving plate. Pieces fly to its landing points in turn and fill its slots in turn.</summary>
internal sealed class Plate : Component
{
    [Authored] internal List<FoodOnPlate> _foodsOnPlate = [];
    [Authored] internal Node[] _spriteTransforms = [];
    private Tween? _tween;
    private int _currentTransformPoint;
    private int _filled;

    public event Action? OnAllFoodInPlate;

    public int EmptySlots => _foodsOnPlate.Count;

    /// <summary>The next landing point; after the last it starts again at the first.</summary>
    public Node GetSpriteTransform()
    {
        var point = _spriteTransforms[_currentTransformPoint];
        _currentTransformPoint = (_currentTransformPoint + 1) % _spriteTransforms.Length;
        return point;
    }

    public void SetFoodInPlate(BBQItemMealSO meal)
    {
        if (_foodsOnPlate.Count == 0)
            return;
        _foodsOnPlate[0].InitFood(meal, _filled++);
        _foodsOnPlate.RemoveAt(0);
        if (_foodsOnPlate.Count == 0)
            OnAllFoodInPlate?.Invoke();
    }

    public void MovePlateToPoint(Vector3 point, float duration)
    {
        _tween?.Kill();
        _tween = Node.MoveTo(point, duration);
    }

    protected override void OnCreate()
    {
        foreach (var slot in _foodsOnPlate)
            slot.Node.Active = false;
    }

    protected override void OnDestroy() => _tween?.Kill();
}
