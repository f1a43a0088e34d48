namespace ZideridVelora.Beach.PhotoDolphin.Spawning;

/// <summary>
/// A band of sea that travels from its start to the spawner's target, carrying an obstacle on one of its own places and
/// lending animal places of the scene for the journey. At the end it frees them all and waits at its start again.
/// </summary>
internal sealed class LinePoint : Component
{
    public const float GrowSeconds = 0.5f;

    [Authored] internal int CountSpawnPointInLine = 4;
    [Authored] internal List<SpawnPoint> _spawnPointsObstacle = [];
    private readonly List<SpawnPoint> _spawnPointsAnimals = [];
    private Obstacle? _obstacle;
    private Vector3 _startPoint;

    public event Action<LinePoint>? LineMoveCompleted;

    public bool IsActive { get; private set; }

    public IReadOnlyList<SpawnPoint> AnimalPlaces => _spawnPointsAnimals;

    /// <summary>Sets off; a line without an obstacle (none was free) travels bare.</summary>
    public void StartMove(Vector3 target, float seconds, Obstacle? obstacle, IEnumerable<SpawnPoint> animalPlaces)
    {
        _obstacle = obstacle;
        _spawnPointsAnimals.Clear();
        _spawnPointsAnimals.AddRange(animalPlaces);
        if (obstacle is not null)
        {
            obstacle.Node.Active = true;
            if (GetFreePointObstacle() is { } place)
            {
                place.HandlerEmpty(false);
                obstacle.Show(place.Node);
            }
        }
        IsActive = true;
        Node.ScaleTo(1, GrowSeconds).OwnedBy(this);
        Node.MoveTo(target, seconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(Deactivate);
    }

    /// <summary>The first free obstacle place, or, by chance, a free one further on.</summary>
    public SpawnPoint? GetFreePointObstacle()
    {
        var first = _spawnPointsObstacle.FindIndex(place => place.IsEmpty);
        if (first < 0)
            return null;
        var further = first + Dice.Range(0, _spawnPointsObstacle.Count);
        return further < _spawnPointsObstacle.Count && _spawnPointsObstacle[further].IsEmpty
            ? _spawnPointsObstacle[further]
            : _spawnPointsObstacle[first];
    }

    public void Deactivate()
    {
        foreach (var place in _spawnPointsObstacle)
            place.HandlerEmpty(true);
        foreach (var place in _spawnPointsAnimals)
            place.HandlerEmpty(true);
        _obstacle?.Deactivate();
        _obstacle = null;
        IsActive = false;
        Node.LocalScale = Vector3.Zero;
        Node.Position = _startPoint;
        LineMoveCompleted?.Invoke(this);
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        _startPoint = Node.Position;
        Node.LocalScale = Vector3.Zero;
    }
}
