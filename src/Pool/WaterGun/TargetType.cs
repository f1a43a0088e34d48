namespace ZideridVelora.Pool.WaterGun;

/// <summary>What a target is worth: a plain one, a bomb to keep away from, or the big star.</summary>
internal enum TargetType { Default = 0, Bomb = 1, MainTarget = 2 }

/// <summary>Something the jet can hit.</summary>
internal interface IHittable
{
    void OnHit();
}

/// <summary>Hears where a target was hit, and what it was.</summary>
internal interface IHittableDestroyHandler
{
    void Handle(Vector3 position, TargetType type);
}
