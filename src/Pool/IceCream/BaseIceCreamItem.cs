namespace ZideridVelora.Pool.IceCream;

/// <summary>
/// Something the player drops on the serving. It counts as dropped there when its collider overlaps the serving's at the
/// release; anywhere else it goes back.
/// </summary>
internal abstract class BaseIceCreamItem : Component
{
    [Authored] internal Collider? _myCollider;
    [Authored] internal IngridientIceCreamSO? _ingridientSo;
    protected IceCream? _iceCream;

    public event Action<Sprite?>? OnNeedShowHelper;

    public event Action? OnNeedHideHelper;

    /// <summary>Whether the remote switch lets a tap stand in for a drag.</summary>
    protected static bool IsTapEnabled => FBRemoteConfig.IsOn(ConfigKey.AB_Pool_party_fix);

    public abstract void CollisionOnIceCream();

    public abstract void NotCollisionOnIceCream();

    public virtual void TryGetOverlappingTargetCollider()
    {
        if (_ingridientSo is null)
            return;
        TestDrop();
    }

    public void ShowHelper(Sprite? sprite) => OnNeedShowHelper?.Invoke(sprite);

    public void HideHelper() => OnNeedHideHelper?.Invoke();

    public void EnableCollider(bool enabled) => _myCollider?.Enabled = enabled;

    public virtual void TouchDown() { }

    protected void TestDrop()
    {
        _iceCream = null;
        foreach (var hit in _myCollider?.Overlapping() ?? [])
        {
            if (hit.Node.Get<IceCream>() is { } serving)
            {
                _iceCream = serving;
                break;
            }
        }
        if (_iceCream is not null)
            CollisionOnIceCream();
        else
            NotCollisionOnIceCream();
    }
}
