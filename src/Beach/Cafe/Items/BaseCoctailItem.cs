using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>
/// Something the player carries to the machine or the glass. On release the drop test runs first, then the tap rule:
/// with taps on, a touch that never began a drag adds the item as a drop on its target would.
/// </summary>
internal abstract class BaseCoctailItem : Component
{
    /// <summary>What a child hears on picking anything up from the table or the machine's stage.</summary>
    public const string PickUpSound = "SFX_take_topping";

    [Authored] internal Collider myCollider;
    [Authored] internal MoveSprite moveSprite;
    [Authored] internal CoctailItemPrefab? myPrefab;
    [Authored] internal Node movePointToTable;
    [Authored] internal Node? prefabParrent;
    protected bool wasDragged;
    protected bool isABBeachPartyFixEnabled;

    public event Action? OnTouchDown;

    public event Action? OnTouchUp;

    public MoveSprite Mover => moveSprite;

    public void EnableCollider() => myCollider.Enabled = true;

    public void DisableCollider() => myCollider.Enabled = false;

    public void DisableMove() => moveSprite.IsMove = false;

    public virtual void TouchDown()
    {
        wasDragged = false;
        AudioController.PlaySound(PickUpSound, StreamGroup.FX, 0.7f);
        OnTouchDown?.Invoke();
    }

    public void TouchUp()
    {
        if (isABBeachPartyFixEnabled && !wasDragged)
            AddToCocktailByClick();
        OnTouchUp?.Invoke();
    }

    public void DragStart() => wasDragged = true;

    /// <summary>The drop test on release; items that are added by touching their target have none.</summary>
    public virtual void TryGetOverlappingTargetCollider() { }

    public abstract void AddToCocktailByClick();

    protected override void OnEnable()
    {
        isABBeachPartyFixEnabled = FBRemoteConfig.IsOn(ConfigKey.AB_Beach_party_fix);
        moveSprite.OnTouchUp += TryGetOverlappingTargetCollider;
        moveSprite.OnTouchDown += TouchDown;
        moveSprite.OnTouchUp += TouchUp;
        moveSprite.OnDragStart += DragStart;
    }

    protected override void OnDisable()
    {
        moveSprite.OnTouchUp -= TryGetOverlappingTargetCollider;
        moveSprite.OnTouchDown -= TouchDown;
        moveSprite.OnTouchUp -= TouchUp;
        moveSprite.OnDragStart -= DragStart;
    }

    /// <summary>The first collider under this one that carries a <typeparamref name="T"/>.</summary>
    protected T? Overlapping<T>() where T : class
    {
        myCollider.Enabled = true;
        return myCollider.Overlapping().Select(other => other.Node.Get<T>()).FirstOrDefault(found => found is not null);
    }
}
