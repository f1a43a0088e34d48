namespace ZideridVelora.Pool.WaterGun;

/// <summary>Makes targets of a kind, each time from one of that kind's looks at random.</summary>
internal sealed class TargetsFactory : Component
{
    [Authored] internal Target[] _targetPrefabs = [];

    public Target CreateTarget(TargetType type)
    {
        var template = _targetPrefabs.OrderBy(_ => Dice.Value).FirstOrDefault(each => each.TargetType == type)
            ?? throw new InvalidOperationException($"There is no target of the type {type}.");
        return template.Copy();
    }
}

/// <summary>A place that targets come from, and the kinds that may come.</summary>
internal sealed class TargetSpawnInfo : Component
{
    [Authored] internal List<TargetType> PossibleTargets = [];
    [Authored] internal int SortingOrder;

    public TargetType PickType() => PossibleTargets.Count == 0 ? TargetType.Default : Dice.Pick(PossibleTargets);
}
