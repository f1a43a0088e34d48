/*
 * Pushes a rigid body with constant force towards one of two points, swapping the target on
 * arrival.
 */
namespace ZideridVelora.Pool.HitRings.Obstacles;

/// <summary>A float pushed to and fro between two points.</summary>
internal sealed class MoveBetweenPoints : Component
{
    [Authored] internal Node pointA;
    [Authored] internal Node pointB;
    [Authored] internal float force = 10;

    private RigidBody? rb;
    private Node? target;

    protected override void OnStart()
    {
        rb = Node.Require<RigidBody>();
        target = pointB;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null || target is null)
            return;
        var d = target.Position2D - Node.Position2D;
        // A step that jumps over this 0.1 radius keeps the target, so the force then pulls the
        // body back.
        if (d.Length() < 0.1f)
            target = target == pointA ? pointB : pointA;
        // Normalizing a zero vector would give NaN.
        rb.AddForce((d.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(d)) * force);
    }
}
