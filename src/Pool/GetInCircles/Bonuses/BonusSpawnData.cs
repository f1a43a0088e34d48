namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>A bonus that drops by its own chance.</summary>
internal sealed class SingleBonusSpawnData : IRandomSpawnable
{
    public const float MinSpawnChancePercent = 0;
    public const float MaxSpawnChancePercent = 1;

    [Authored] public Bonus? Bonus { get; set; }

    [Authored] public float SpawnChancePercent { get; set; }
}

/// <summary>One member of a pack, with its weight against the others.</summary>
internal sealed class BonusWithCustomSpawnChance
{
    public const int MinSpawnChance = 0;
    public const int MaxSpawnChance = 100;

    [Authored] public Bonus? Bonus { get; set; }

    [Authored] public int SpawnChance { get; set; }
}

/// <summary>Bonuses of which at most one drops: whether any does by chance, and which by weight.</summary>
internal sealed class PackBonusesSpawnData : IRandomSpawnable
{
    [Authored] public float SpawnChancePercent { get; set; }

    [Authored] public List<BonusWithCustomSpawnChance> Bonuses { get; set; } = [];

    /// <summary>The members' weights added up, once the holder is made.</summary>
    public int SummarySpawnChance { get; set; }
}
