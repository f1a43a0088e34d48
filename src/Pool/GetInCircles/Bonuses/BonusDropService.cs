using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Decides by chance which bonuses drop, takes them from their pools, puts them down and throws them a little way.</summary>
internal sealed class BonusDropService(IPoolProvider poolsProvider, Node bonusParentObject) : IBonusDropService
{
    public const int BonusPoolSize = 2;

    /// <summary>The impulse's scale of a throw.</summary>
    public const float ThrowForce = 2;

    private readonly IPoolProvider _poolsProvider = poolsProvider;
    private readonly Node _bonusParentObject = bonusParentObject;

    public void DropBonuses(List<SingleBonusSpawnData> singleBonusesSpawnData, List<PackBonusesSpawnData> packBonusesSpawnData, Vector2 startPosition)
    {
        DropSingleBonuses(singleBonusesSpawnData, startPosition);
        DropPackBonuses(packBonusesSpawnData, startPosition);
    }

    public void DropSingleBonuses(List<SingleBonusSpawnData> singleBonuses, Vector2 startPosition)
    {
        foreach (var entry in singleBonuses)
        {
            if (IsBonusSpawnPossible(entry) && entry.Bonus is not null)
                DropBonus(entry.Bonus, startPosition);
        }
    }

    public void DropPackBonuses(List<PackBonusesSpawnData> packBonuses, Vector2 startPosition)
    {
        foreach (var pack in packBonuses)
        {
            if (IsBonusSpawnPossible(pack))
                DropRandomBonusFromPack(pack.Bonuses, Dice.Range(0, Math.Max(pack.SummarySpawnChance, 1)), startPosition);
        }
    }

    /// <summary>A draw from 0 to 1 no greater than the entry's chance.</summary>
    public static bool IsBonusSpawnPossible(IRandomSpawnable entry) => Dice.Value <= entry.SpawnChancePercent;

    /// <summary>The first member whose running total of weights reaches <paramref name="randomChance"/> drops, and only it.</summary>
    public void DropRandomBonusFromPack(List<BonusWithCustomSpawnChance> members, int randomChance, Vector2 startPosition)
    {
        if (PickFromPack(members, randomChance) is { Bonus: { } bonus })
            DropBonus(bonus, startPosition);
    }

    public static BonusWithCustomSpawnChance? PickFromPack(List<BonusWithCustomSpawnChance> members, int randomChance)
    {
        var total = 0;
        foreach (var member in members)
        {
            total += member.SpawnChance;
            if (total >= randomChance)
                return member;
        }
        return null;
    }

    public void DropBonus(Bonus template, Vector2 startPosition)
    {
        var pool = _poolsProvider.GetPool(template.Node.Name, template.Node, _bonusParentObject, true, BonusPoolSize);
        if (pool.GetPooledObject<Bonus>() is not { } bonus)
            return;
        bonus.Activate(startPosition);
        ThrowBonus(bonus);
    }

    /// <summary>Throws it toward a random point of the unit sphere, as seen from above.</summary>
    public static void ThrowBonus(Bonus bonus)
    {
        var direction = RandomOnUnitSphere();
        bonus.Throw(new(direction.X * ThrowForce, direction.Y * ThrowForce));
    }

    private static Vector3 RandomOnUnitSphere()
    {
        var z = Dice.Range(-1f, 1f);
        var radius = MathF.Sqrt(1 - z * z);
        var (sin, cos) = MathF.SinCos(Dice.Range(0f, 2 * MathF.PI));
        return new(radius * cos, radius * sin, z);
    }
}
