/*
 * Pushes the float away from a racer on each collision, but starts the fade only on the first,
 * which _isDisabling marks. With the defaults the node goes inactive 1 + 0.6 = 1.6 seconds after
 * that knock.
 */
namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>A loose float that a racer knocks away; after the first knock it fades and is gone.</summary>
internal sealed class PhysicsObstacle : Component, ICollisionListener
{
    private const float Tiny = 0.00001f;

    [Authored] internal RigidBody _rigidbody2D;
    [Authored] internal float _forceAmount = 2;
    [Authored] internal SpriteRenderer[] _renderers = [];
    [Authored] internal float _delayForDisable = 1;
    [Authored] internal float _timeToDisable = 0.6f;
    private bool _isDisabling;

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != SlideLayers.Character)
            return;
        var d = (Node.Position - contact.Other.Node.Position).XY;
        // Normalizing a zero vector gives NaN, so centres that coincide give no push instead.
        _rigidbody2D.AddImpulse(_forceAmount * (d.Length() < Tiny ? Vector2.Zero : Vector2.Normalize(d)));
        if (_isDisabling)
            return;
        _isDisabling = true;
        this.DelayedCall(_delayForDisable, () =>
        {
            foreach (var sprite in _renderers)
                sprite.FadeTo(0, _timeToDisable).OwnedBy(this);
            this.DelayedCall(_timeToDisable, () => Node.Active = false);
        });
    }

    protected override void OnDestroy()
    {
        // Ends fades still running on the sprites when this component goes.
        foreach (var sprite in _renderers)
            sprite.KillTweens();
    }
}
