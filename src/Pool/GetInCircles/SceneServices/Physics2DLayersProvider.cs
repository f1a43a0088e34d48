namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>The physics layers of the boat game.</summary>
internal static class Physics2DLayersProvider
{
    /// <summary>The walls that keep the circles in the lane.</summary>
    public const int PoolEnemiesBordersLayer = 8;

    /// <summary>The walls that keep the boat in the lane.</summary>
    public const int PoolBoatBordersLayer = 9;
    public const int IgnoreAllLayer = 13;
    public const int MagnetLayer = 16;
    public const int ObstaclesLayer = 17;
    public const int BoatLayer = 18;
    public const int EnemiesLayer = 19;
    public const int ProjectileAndWeaponLayer = 20;
    public const int BonusesLayer = 21;
    public const int TriggersLayer = 22;
    public const string BoatLayerName = "Common18";
    public const string EnemiesLayerName = "Common19";
}
