namespace ZideridVelora.Common.Utilities;

/// <summary>Throws and blasts.</summary>
internal static class Rigidbody2DExtensions
{
    // Throws are aimed for standard gravity, whatever a scene has set.
    private const float Gravity = 9.81f;

    /// <summary>Gives the impulse that throws the body towards a target at an angle in degrees.</summary>
    public static void JumpTo(this RigidBody body, Vector2 target, float angle)
    {
        var offset = target - body.Position;
        var (distance, slope) = (MathF.Abs(offset.X), MathF.Tan(angle * Scalar.ToRadians));
        var speed = MathF.Sqrt(MathF.Abs(distance + offset.Y / slope) * Gravity / MathF.Abs(MathF.Sin(2 * angle * Scalar.ToRadians)));
        if (float.IsFinite(speed))
            body.AddImpulse(new Vector2(offset.X, distance * slope).Normalized * speed * body.Mass);
    }

    /// <summary>Pushes away from a point for one step; beyond the radius it pulls.</summary>
    public static void AddExplosionForce(this RigidBody body, float force, Vector3 position, float radius)
    {
        var offset = body.Node.Position - position;
        body.AddForce(offset.Normalized.XY * force * (1 - offset.Length() / radius));
    }
}
