namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>One shot as the weapon fires it: where it starts, which way it goes, how hard and how fast.</summary>
internal sealed class ProjectileData(Vector2 targetDirection, Vector2 startPosition, float damage, float speed)
{
    /// <summary>The launch direction, normally of length 1.</summary>
    public Vector2 TargetDirection { get; set; } = targetDirection;

    /// <summary>World x and y.</summary>
    public Vector2 StartPosition { get; set; } = startPosition;

    public float Damage { get; set; } = damage;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = speed;

    public ProjectileData Clone() => new(TargetDirection, StartPosition, Damage, Speed);
}
