namespace ZideridVelora.Pool.IceCreamAndSalate;

/// <summary>A tray on the kitchen table that stands for one dish. A press on it offers that dish.</summary>
internal sealed class IceCreamAndSalateTray : Component, IPointerDown
{
    [Authored] internal FoodCategory _foodCategory = FoodCategory.Salate;
    [Authored] internal Collider _myCollider;

    public event Action<FoodCategory>? OnClickTray;

    public FoodCategory FoodCategory => _foodCategory;

    public bool IsEnabled => _myCollider.Enabled;

    public void DisableCollider(bool enabled) => _myCollider.Enabled = enabled;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (_myCollider.Enabled)
            OnClickTray?.Invoke(_foodCategory);
    }
}
