namespace ZideridVelora.Beach.Coconut;

/// <summary>Something that falls from the palms: it lands on the sand, or on a broken piece lying there, with a puff and a sound.</summary>
internal class FallingObject : Component, ICollisionListener
{
    private const float LandedVolume = 0.9f;

    [Authored] internal ParticleEmitter? _sand;
    [Authored] internal string _missSound = "";
    protected RigidBody _rigidbody2D;
    protected Collider _collider2D;

    public virtual void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<Floor>() is not null || contact.Other.Node.Get<CoconutBrokenPart>() is not null)
            ReachTheGround();
    }

    public virtual void ReachTheGround()
    {
        if (_sand is not null)
        {
            _sand.Node.Position = Node.Position;
            _sand.Play();
        }
        if (_missSound.Length > 0)
            AudioController.PlaySound(_missSound, StreamGroup.FX, 1).Volume(LandedVolume);
    }

    /// <summary>Back to the pool: solid, falling, still and inactive.</summary>
    public virtual void Reset()
    {
        _collider2D.Enabled = true;
        _rigidbody2D.Kind = BodyKind.Dynamic;
        _rigidbody2D.Velocity = Vector2.Zero;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        _rigidbody2D = Node.Get<RigidBody>()!;
        _collider2D = Node.Get<Collider>()!;
    }
}
