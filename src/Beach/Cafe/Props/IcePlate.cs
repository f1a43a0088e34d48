namespace ZideridVelora.Beach.Cafe.Props;

/// <summary>The plate of ice: a tap sends the tongs to pick the cubes up.</summary>
internal sealed class IcePlate : Component, IPointerDown
{
    [Authored] internal IceTong _iceTong;
    [Authored] internal Collider _myCollider;

    public event Action? OnTap;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (!_myCollider.Enabled)
            return;
        OnTap?.Invoke();
        _myCollider.Enabled = false;
        _iceTong.MoveInPlate();
    }
}
