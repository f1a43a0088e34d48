namespace Engine.Physics;

/// <summary>
/// A flat shape that follows its node. Queries find it; it blocks bodies unless it is a trigger; and it belongs to the
/// nearest <see cref="RigidBody"/> on or above its node, if there is one.
/// </summary>
public abstract class Collider : Component
{
    private Vector2[] _points = [];
    private int _pointCount;
    private float _radius;
    private Extent _extent;
    private int _tracedVersion;
    private bool _isTraced;

    [Authored]
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger blocks nothing and only reports what overlaps it.</summary>
    [Authored]
    public bool IsTrigger { get; set; }

    [Authored]
    public float Friction { get; set; } = 0.4f;

    /// <summary>From 0 to 1; of two colliders that meet, the bouncier counts.</summary>
    [Authored]
    public float Bounciness { get; set; }

    public RigidBody? Body => Node.GetInParent<RigidBody>();

    /// <summary>The upright box round the shape, in the world.</summary>
    public Bounds Bounds => new(new((Extent.Min + Extent.Max) / 2, Node.Position.Z), new(Extent.Max - Extent.Min, 0));

    /// <summary>Whether it takes part in queries and contacts. In an exit call, false tells that it was switched off.</summary>
    public bool IsPresent => IsListed && IsActiveAndEnabled && Body is not { Simulated: false };

    /// <summary>Tells colliders apart in a repeatable order: the later one first woke, the higher.</summary>
    internal int Serial { get; private set; }

    internal bool IsListed { get; private set; }

    /// <summary>The body as it was when the present physics step began.</summary>
    internal RigidBody? StepBody { get; set; }

    internal SolidShape? Solid { get; set; }

    internal HashSet<Collider>? IgnoredColliders { get; private set; }

    /// <summary>The shape in the world, as the node stands right now.</summary>
    internal Figure Figure
    {
        get
        {
            Refresh();
            return new(_points.AsSpan(0, _pointCount), _radius, IsFilled);
        }
    }

    internal Extent Extent
    {
        get
        {
            Refresh();
            return _extent;
        }
    }

    private protected virtual bool IsFilled => true;

    public bool Contains(Vector2 point) => IsPresent && Figure.Overlaps(new([point]));

    /// <summary>The point of the shape nearest to a point: that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Figure.ClosestPoint(point);

    /// <summary>Whether the two shapes overlap right now, whatever their layers.</summary>
    public bool Overlaps(Collider other) => IsPresent && other.IsPresent && Extent.Touches(other.Extent) && Figure.Overlaps(other.Figure);

    /// <summary>The other colliders that overlap this one right now, front-most first.</summary>
    public List<Collider> Overlapping(int mask = Layers.All, bool triggers = true, List<Collider>? into = null)
    {
        var found = Physics2D.Overlap(IsPresent ? Figure : default, mask, triggers, into);
        found.Remove(this);
        return found;
    }

    /// <summary>Whether the last physics step found the two in contact, solid or trigger.</summary>
    public bool IsTouching(Collider other) => ContactBook.AreTouching(this, other);

    /// <summary>The contacts, solid and trigger, that the last physics step found.</summary>
    public List<Contact> GetContacts(List<Contact>? into = null) => ContactBook.ContactsOf(this, into);

    /// <summary>Lets this pair pass through each other unreported, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (IgnoredColliders ??= []).RemoveWhere(static collider => collider.IsDestroyed);
            IgnoredColliders.Add(other);
        }
        else
        {
            IgnoredColliders?.Remove(other);
            other.IgnoredColliders?.Remove(this);
        }
        PhysicsWorld.WakeAll();
    }

    protected override void OnEnable()
    {
        if (Serial == 0)
            Serial = PhysicsWorld.NextSerial();
        IsListed = true;
        PhysicsWorld.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        IsListed = false;
        PhysicsWorld.Colliders.Remove(this);
        Solid?.Clear();
        ContactBook.EndContactsOf(this);
    }

    /// <summary>Adds the shape's points and answers its radius in the world, given how the node stretches each axis.</summary>
    private protected abstract float Trace(Vector2 stretch);

    private protected void AddPoint(Vector2 local)
    {
        if (_pointCount == _points.Length)
            Array.Resize(ref _points, Math.Max(4, 2 * _pointCount));
        _points[_pointCount++] = Node.TransformPoint(local + Offset);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _isTraced = false;
    }

    private void Refresh()
    {
        if (_isTraced && _tracedVersion == Node.TransformVersion)
            return;
        (_isTraced, _tracedVersion, _pointCount) = (true, Node.TransformVersion, 0);
        var world = Node.WorldMatrix;
        _radius = Trace(new(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length()));
        _extent = new Figure(_points.AsSpan(0, _pointCount), _radius).Measure();
    }
}
