/*
 * Carries a topping into the glass and hands it over from dragging to physics. Touching the glass
 * or a tap runs AddToCocktail, whose flight ends in FallIn: the topping becomes a child of the
 * glass, its body turns dynamic and the glass is told about it. Contact with a BottomGlass then
 * freezes it through DisableEntity.
 */
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>A topping: it is added as soon as it touches the glass while carried, and falls in onto the glass's bottom.</summary>
internal sealed class CoctailIngridient : GlassItem, ICollisionListener
{
    public const string Sound = "SFX_add_topping";
    private const float Scatter = 0.45f;
    private const float FlightSeconds = 0.7f;
    private const float SnapBackDelay = 0.1f;
    private const int HeldOrder = 50;
    private const int InGlassOrder = 7;

    [Authored] internal SpriteRenderer _mySprite;
    [Authored] internal RigidBody? _rigidBody;
    private bool _isConnectedGlass;
    private int _startSorting;
    private Tween? _tween;

    public bool IsConnectedGlass => _isConnectedGlass;

    public override void TouchDown()
    {
        // Once the topping is locked for its flight, a touch must not lift it to the held order
        // again.
        if (!moveSprite.IsMove)
            return;
        _mySprite.SortingOrder = HeldOrder;
        base.TouchDown();
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<BottomGlass>() is not null)
            DisableEntity();
    }

    public override void AddToCocktail(MainGlass glass)
    {
        // The trigger can fire again during the carry or the flight; the flag is never cleared, so
        // one topping goes in once.
        if (_isConnectedGlass)
            return;
        _isConnectedGlass = true;
        moveSprite.IsMove = false;
        glass.StartSecondIngredientSet();
        var target = new Vector3(movePointToTable.Position.X + Dice.Range(-Scatter, Scatter), movePointToTable.Position.Y, 0);
        _tween?.Kill();
        _tween = Node.MoveTo(target, FlightSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() => FallIn(glass));
    }

    public void DisableEntity()
    {
        _rigidBody?.Kind = BodyKind.Static;
        myCollider.Enabled = false;
    }

    /// <summary>Nothing to allow: a topping may always be frozen.</summary>
    public void AllowDisableEntity() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read at each enabling, so the sprite must have its resting order whenever the node is
        // switched on.
        _startSorting = _mySprite.SortingOrder;
        moveSprite.OnTouchUp += Released;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        moveSprite.OnTouchUp -= Released;
    }

    protected override void OnCreate() => _rigidBody ??= Node.Get<RigidBody>();

    protected override void OnDestroy() => _tween?.Kill();

    private void Released()
    {
        _mySprite.SortingOrder = _startSorting;
        // The short wait lets a glass contact that arrives just after the release set
        // _isConnectedGlass, which cancels the return.
        CallLater(SnapBack, SnapBackDelay, realTime: true);
    }

    private void SnapBack()
    {
        if (!_isConnectedGlass)
            moveSprite.ReturnInLocalPosition();
    }

    private void FallIn(MainGlass glass)
    {
        Node.SetParent(glass.ParentSecondIngridient, keepWorldPose: true);
        _mySprite.SortingOrder = InGlassOrder;
        // Until now the collider was only a trigger; solid and dynamic, the topping can fall and
        // get the contact that OnCollisionEnter waits for.
        myCollider.IsTrigger = false;
        _rigidBody?.Kind = BodyKind.Dynamic;
        AudioController.PlaySound(Sound, StreamGroup.FX);
        glass.SetSecondIngredient(this);
        glass.HideHelper();
    }
}
