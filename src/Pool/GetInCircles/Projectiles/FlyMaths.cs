namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>The small sums that the flights and the weapon's aim share.</summary>
internal static class FlyMaths
{
    private const float ZeroLength = 0.00001f;
    private const float PhaseSpread = 13;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(Vector2 vector)
    {
        var length = vector.Length();
        return length > ZeroLength ? vector / length : Vector2.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(Vector3 vector)
    {
        var length = vector.Length();
        return length > ZeroLength ? vector / length : Vector3.Zero;
    }

    /// <summary>Turns by <paramref name="degrees"/>; a positive angle turns (1, 0) toward (0, 1). The result has length 1 or is zero.</summary>
    public static Vector2 Rotate(Vector2 direction, float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(radians);
        return Normalized(new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos));
    }

    /// <summary>The angle between two directions in degrees, from 0 to 180; 0 when either is too short.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / denominator, -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>
    /// A flight that keeps its speed while its heading leaves the launch direction by <paramref name="sideways"/> of the game
    /// time (plus the flight's own phase): the sideways share of each step's move. It steps once a physics step and counts
    /// its lifetime in physics time.
    /// </summary>
    public static IEnumerator Waver(ProjectileData projectileData, Projectile projectile, Action onEndOfFly, Func<float, float> sideways)
    {
        projectile.SetPositionAndRotation(projectileData.StartPosition, projectileData.TargetDirection);
        var passed = 0f;
        var speed = projectileData.Speed;
        var deviation = RandomPhase();
        while (passed < projectile.LifeTime)
        {
            yield return MonoExtensions.GetWaitForFixedUpdate();
            var step = Clock.PhysicsStep;
            var localDirection = Normalized(new Vector2(step, step * sideways(Clock.Time + deviation)));
            projectile.SetVelocity(projectile.TransformDirection(localDirection) * speed);
            passed += step;
        }
        onEndOfFly();
    }

    /// <summary>Each flight's own phase, in seconds of its wave.</summary>
    public static float RandomPhase() => Dice.Range(-PhaseSpread, PhaseSpread);
}
