namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Something that an item does when a tap makes it, and whenever it is dropped.</summary>
internal abstract class DecorItemReaction : DecorItemCompanion
{
    public abstract void Animate();

    protected override void OnCreate()
    {
        Item.OnCreated += type =>
        {
            if (type != SelectionType.Drag)
                Animate();
        };
        Drag.OnDragEnd += (_, _) => Animate();
    }
}

/// <summary>Bounces a new or dropped item.</summary>
internal sealed class DecorItemAnimByDropOrCreate : DecorItemReaction
{
    private const float Swell = 1.2f;

    private Tween? _bounce;
    private Vector3 _restScale;

    public override void Animate()
    {
        // A bounce that starts within another must not keep that one's swelling.
        if (_bounce is not { IsActive: true })
            _restScale = Node.LocalScale;
        _bounce?.Kill();
        _bounce = Tween.Sequence()
            .Append(Node.ScaleTo(_restScale * Swell, 0.5f).Eased(Ease.Linear))
            .Append(Node.ScaleTo(_restScale, 1).Eased(Ease.OutElastic))
            .OwnedBy(this);
    }
}

/// <summary>Plays the particles of a new or dropped item.</summary>
internal sealed class DecorItemParticleByDropOrCreate : DecorItemReaction
{
    [Authored] internal ParticleEmitter _particleSystem;

    public override void Animate() => _particleSystem.Play();

    protected override void OnComposed() => _particleSystem ??= Node.GetInChildren<ParticleEmitter>()!;
}
