namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>A glow beside a wish's object, which starts the wish when tapped.</summary>
internal sealed class WishClickZone : Component, IColliderTap
{
    /// <summary>Unless given, the wish on or above the node.</summary>
    [Authored] internal WishBase _wishBase;
    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal Collider _collider;

    public event Action<WishClickZone>? OnWishSelected;

    public WishBase Wish => _wishBase;

    public void Activate()
    {
        _collider.Enabled = true;
        _particleSystem.Play();
    }

    public void Deactivate()
    {
        _collider.Enabled = false;
        _particleSystem.Stop();
    }

    public void OnColliderTap()
    {
        Deactivate();
        OnWishSelected?.Invoke(this);
    }

    protected override void OnComposed() => _wishBase ??= Node.GetInParent<WishBase>()!;
}
