namespace ZideridVelora.Beach.Diver.Items;

/// <summary>Tells of a tap on an item, and of the first dive's chosen item being taken.</summary>
internal sealed class ItemShootingButton : Component, IColliderDown
{
    [Authored] internal bool _canBeClicked;
    [Authored] internal bool _isTutorialItem;

    private Node _transform = null!;

    /// <summary>A tap on an item that may be tapped; carries the item's world position.</summary>
    public static event Action<Vector3>? OnClicked;

    /// <summary>The first dive's chosen item was taken (it went back to its pool).</summary>
    public event Action? OnDeactivated;

    public Node Transform => _transform;

    public bool CanBeClicked { set => _canBeClicked = value; }

    public bool IsTutorialItem { set => _isTutorialItem = value; }

    public void OnColliderDown()
    {
        if (_canBeClicked)
            OnClicked?.Invoke(_transform.Position);
    }

    protected override void OnCreate() => _transform = Node;

    protected override void OnDisable()
    {
        if (_isTutorialItem)
            OnDeactivated?.Invoke();
    }
}
