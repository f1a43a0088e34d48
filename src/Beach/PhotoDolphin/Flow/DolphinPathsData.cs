namespace ZideridVelora.Beach.PhotoDolphin.Flow;

/// <summary>A point of the tutorial dolphin's path, with the angle that it turns to there.</summary>
internal sealed class PointDolphin : Component
{
    [Authored] internal float _targetRotate;
    [Authored] internal bool _dropParticle;

    public float TargetRotate => _targetRotate;

    public bool DropParticle => _dropParticle;
}

/// <summary>One way the tutorial dolphin may swim, taken when a roll of 0 to 99 is at most its <see cref="Chance"/>.</summary>
internal sealed record DolphinPath(IReadOnlyList<PointDolphin> Path, int Chance, Node? PathParent = null);

/// <summary>The tutorial dolphin's candidate paths. Their chances are rising thresholds: 30, 70 and 100 give 31, 40 and 29 in 100.</summary>
internal sealed class DolphinPathsData : Component
{
    [Authored] internal List<DolphinPath> _paths = [];
    private readonly List<DolphinPath> _sortedPath = [];
    private int _chance;

    public IReadOnlyList<PointDolphin> GetRandomPaths()
    {
        if (_sortedPath.Count == 0)
            _sortedPath.AddRange(_paths.OrderBy(path => path.Chance));
        _chance = Dice.Range(0, 100);
        return (_sortedPath.Find(path => path.Chance >= _chance) ?? _sortedPath[^1]).Path;
    }
}
