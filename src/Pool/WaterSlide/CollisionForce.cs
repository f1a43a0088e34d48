/*
 * Answers a racer's contact with a PushableObject by two opposite impulses of equal size.
 */
using ZideridVelora.Pool.WaterSlide.Obstacles;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Makes a racer and a pushable thing bounce apart, a little askew.</summary>
internal sealed class CollisionForce : Component, ICollisionListener
{
    private const float Tiny = 0.00001f;

    [Authored] internal RigidBody _self;
    [Authored] internal float _forceAmount = 2;

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<PushableObject>() is not { } pushable)
            return;
        var d = _self.Position - pushable.Position;
        // Normalizing a zero vector gives NaN, so bodies at almost the same point get no direction
        // of their own and only the random part counts.
        d = d.Length() < Tiny ? Vector2.Zero : Vector2.Normalize(d);
        // Normalized again after the random offset, so the impulse keeps the strength _forceAmount
        // whatever the angle.
        d = Normalized(d + Dice.InsideUnitCircle);
        _self.AddImpulse(d * _forceAmount);
        pushable.Push(-d * _forceAmount, ForceMode.Impulse);
    }

    private static Vector2 Normalized(Vector2 v) => v.Length() < Tiny ? Vector2.Zero : Vector2.Normalize(v);
}
