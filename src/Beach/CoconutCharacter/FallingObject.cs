using ZideridVelora.Beach.Coconut;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// Something that rolls down a slide, flies off its end towards the middle and lands in the basket or on the sand. It is drawn
/// in front of its slide while it rolls, behind the scenery once off it, and in front of everything while it flies.
/// </summary>
internal class FallingObject : Component, ICollisionListener
{
    public const int RollingLayer = 10;
    public const float RollingDrag = 3;
    public const float RollingGravity = 2;
    private const int FlyingOrder = 30;
    private const float FlyUpForce = 50;

    [Authored] internal SpriteRenderer _mainSprite;
    [Authored] internal ParticleEmitter? _sand;
    [Authored] internal FallingObjecType _type;
    [Authored] internal bool _flipGraphic;
    [Authored] internal int _startLayer = 8;
    [Authored] internal int _slideLayer = 4;
    [Authored] internal int _fallLayer = 3;
    [Authored] internal float _flyToPointForce;
    protected RigidBody _rigidbody2D;
    protected Collider _collider2D;
    protected Node _transform;
    private bool _isTouchSlider;
    private SliderSide _lastSlide;

    public FallingObjecType Type => _type;

    public RigidBody Body => _rigidbody2D;

    public void ChangeLayer(int order) => _mainSprite.SortingOrder = order;

    /// <summary>Faces the picture the way it rolls, where it has a front.</summary>
    public void FlipGraphic(bool right)
    {
        if (!_flipGraphic)
            return;
        var angles = _transform.LocalEulerAngles;
        _transform.LocalEulerAngles = new(angles.X, right ? 0 : 180, angles.Z);
    }

    public void SetForce(float force) => _flyToPointForce = force;

    public virtual void ReachTheGround(Vector3 point)
    {
        if (_sand is null)
            return;
        _sand.Node.Rotation = Quaternion.Identity;
        _sand.Node.Position = point;
        _sand.Play();
    }

    /// <summary>Back into its pool: solid, rolling, still and inactive.</summary>
    public virtual void Reset()
    {
        _collider2D.Enabled = true;
        _rigidbody2D.Kind = BodyKind.Dynamic;
        _rigidbody2D.Velocity = Vector2.Zero;
        ChangeLayer(_slideLayer);
        Node.Layer = RollingLayer;
        _rigidbody2D.Drag = RollingDrag;
        _rigidbody2D.GravityScale = RollingGravity;
        _mainSprite.Enabled = true;
        Node.Active = false;
        _isTouchSlider = false;
    }

    public virtual void ReachBasket(Vector3 point)
    {
    }

    public virtual void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Get<Floor>() is not null || other.Get<CoconutBrokenPart>() is not null)
            ReachTheGround(new Vector3(contact.Point, 0));
        else if (other.Get<Slide>() is { } slide)
            (_isTouchSlider, _lastSlide) = (true, slide.side);
    }

    public virtual void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Node.Get<Slide>() is null)
            return;
        Node.Layer = 0;
        ChangeLayer(_fallLayer);
        if (!_isTouchSlider)
            return;
        var towardsMiddle = _lastSlide is SliderSide.TopRight or SliderSide.BottomRight ? -_flyToPointForce : _flyToPointForce;
        _rigidbody2D.AddForce(new(towardsMiddle, FlyUpForce));
        ChangeLayer(FlyingOrder);
        _isTouchSlider = false;
    }

    /// <summary>Stops it where it is and hides it, for a moment before it goes back to its pool.</summary>
    protected void Halt()
    {
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.Kind = BodyKind.Kinematic;
        _collider2D.Enabled = false;
        _rigidbody2D.AngularVelocity = 0;
        _mainSprite.Enabled = false;
    }

    protected override void OnCreate()
    {
        _transform = Node;
        _rigidbody2D = Node.Require<RigidBody>();
        _collider2D = Node.Require<Collider>();
    }

    protected override void OnEnable()
    {
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.AngularVelocity = 0;
        ChangeLayer(_startLayer);
    }

    protected override void OnStart() => _startLayer = _mainSprite.SortingOrder;
}
