/*
 * Gathers the changes to a fruit's node, sprite, shadow, colliders and body in one place, so that
 * its states and the later stages need not know its components. It also holds the flags they share
 * about where the fruit is. On the way to the juice, ReturnToPanel resets the fruit for the stand,
 * PrepareForDrag sizes it for the finger and PrepareForJuiceMachine shrinks it for the machine.
 */
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Fruits;

/// <summary>A fruit's picture, colliders and body, as its states and the stages change them.</summary>
internal sealed class FruitService(Fruit fruit, SpriteRenderer shadow) : IDraggable
{
    private const int SortingOrderForJuiceMachine = 4;
    private const float DurationOfScale = 0.3f;
    private const float ScaleForDrag = 1.8f;
    private const float ScaleForJuiceMachine = 1.5f;

    /// <summary>
    /// Looked up once on creation, so the fruit's node must already have both components.
    /// </summary>
    private readonly SpriteRenderer _spriteRenderer = fruit.Node.Require<SpriteRenderer>();
    private readonly RigidBody _body = fruit.Node.Require<RigidBody>();

    public FruitType FruitType => fruit.FruitType;

    public Node Transform => fruit.Node;

    public bool IsRegistered { get; set; }

    public bool IsInBasket { get; set; }

    public bool IsDragging { get; set; }

    public void Enable(bool enabled) => Transform.Active = enabled;

    public void ChangeSprite(Sprite? sprite) => _spriteRenderer.Sprite = sprite;

    public void ChangeSpriteNPos(Sprite? sprite, Vector3 position) =>
        (_spriteRenderer.Sprite, Transform.Position) = (sprite, position);

    /// <summary>
    /// Acts on the box collider alone; the polygon collider of a ripe fruit stays as it is.
    /// </summary>
    public void EnableCollider(bool enabled) => Transform.Require<BoxCollider>().Enabled = enabled;

    public void SwitchToPolygonCollider()
    {
        // The new collider goes on before the old one goes off, so the fruit is at no moment
        // without one.
        Transform.Require<PolygonCollider>().Enabled = true;
        EnableCollider(false);
    }

    public void ChangeLayer(int layer) => Transform.Layer = layer;

    public void ChangeSortingOrder(string layer, int order) =>
        (_spriteRenderer.SortingLayer, _spriteRenderer.SortingOrder) = (layer, order);

    public void EnableShadow(bool enabled) => shadow.Enabled = enabled;

    public void ChangeShadowSprite(Sprite? sprite, Vector2 localPosition) =>
        (shadow.Sprite, shadow.Node.LocalPosition2D) = (sprite, localPosition);

    public void UpdateFruitBaseScale(Vector3 scale) => fruit.UpdateScale(scale);

    /// <summary>Lets the fruit fall from rest, or holds it where it is put.</summary>
    public void ActivateGravityScale(bool falls, float gravityScale = 1)
    {
        _body.Kind = falls ? BodyKind.Dynamic : BodyKind.Kinematic;
        // The given scale counts only for a falling fruit: the basket state passes 3 and gets 3,
        // while a held fruit gets 0 whatever is passed.
        _body.GravityScale = falls ? gravityScale : 0;
        _body.Velocity = Vector2.Zero;
    }

    /// <summary>Makes it a thing that is taken from the shelf, and carried in front of it.</summary>
    public void ReturnToPanel()
    {
        // A fruit that was registered before must count as new, and the fall begun in the basket
        // has to end before it can be placed by hand.
        IsRegistered = false;
        ActivateGravityScale(false);
        ChangeLayer(Physics2DLayerCollision.FruitPhysicLayer);
        ChangeSortingOrder(SortingLayers.UI, IDraggable.UILayerOrder);
    }

    public void PrepareForDrag(float angle)
    {
        (Transform.Angle, Transform.LocalScale) = (angle, new(ScaleForDrag));
        _spriteRenderer.Material.Disable(Effects.Shine);
    }

    public void PrepareForJuiceMachine(Action? onComplete)
    {
        ChangeSortingOrder(SortingLayers.Default, SortingOrderForJuiceMachine);
        ChangeLayer(Physics2DLayerCollision.BeachItemLayer);
        // The callback waits for the 0.3 s in which the fruit shrinks, for instance from the drag
        // scale 1.8 to 1.5. JuiceGlass calls its own at once, so callers cannot rely on either
        // timing.
        Transform.ScaleTo(ScaleForJuiceMachine, DurationOfScale).OnComplete(() => onComplete?.Invoke());
    }

    public void SetItemInPosition(Vector3 position, float seconds, Action? onComplete) =>
        Transform.MoveTo(position, seconds).OnComplete(() => onComplete?.Invoke());
}
