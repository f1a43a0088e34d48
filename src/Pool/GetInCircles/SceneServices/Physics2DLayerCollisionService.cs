using static ZideridVelora.Pool.GetInCircles.SceneServices.Physics2DLayersProvider;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>
/// Sets which of the game's layers pass through each other once the level map opens, and puts the process-wide matrix
/// back when the scene ends: shots and circles meet only while the game runs.
/// </summary>
internal sealed class Physics2DLayerCollisionService : Component, ILayerCollisionService
{
    /// <summary>The pairs that pass through each other while the game runs.</summary>
    public static readonly (int, int)[] IgnoredPairs =
    [
        (ObstaclesLayer, MagnetLayer), (ObstaclesLayer, BonusesLayer), (ObstaclesLayer, PoolBoatBordersLayer),
        (ObstaclesLayer, PoolEnemiesBordersLayer), (BoatLayer, PoolEnemiesBordersLayer), (BoatLayer, ProjectileAndWeaponLayer),
        (BonusesLayer, BonusesLayer), (BonusesLayer, EnemiesLayer), (BonusesLayer, TriggersLayer), (BonusesLayer, ProjectileAndWeaponLayer),
        (TriggersLayer, MagnetLayer), (TriggersLayer, TriggersLayer), (TriggersLayer, ObstaclesLayer), (ProjectileAndWeaponLayer, MagnetLayer),
        (ProjectileAndWeaponLayer, TriggersLayer), (ProjectileAndWeaponLayer, IgnoreAllLayer), (ProjectileAndWeaponLayer, PoolBoatBordersLayer),
        (ProjectileAndWeaponLayer, ProjectileAndWeaponLayer),
    ];

    /// <summary>The pair that meets only while the game runs: a shot hits a circle.</summary>
    public static readonly (int, int) HitPair = (ProjectileAndWeaponLayer, EnemiesLayer);

    public void InitGameLayersCollisions() => Apply(inGame: true);

    public void TerminateGameLayersCollisions() => Apply(inGame: false);

    protected override void OnDestroy() => TerminateGameLayersCollisions();

    private static void Apply(bool inGame)
    {
        foreach (var (a, b) in IgnoredPairs)
            Layers.SetCollide(a, b, !inGame);
        Layers.SetCollide(HitPair.Item1, HitPair.Item2, inGame);
    }
}
