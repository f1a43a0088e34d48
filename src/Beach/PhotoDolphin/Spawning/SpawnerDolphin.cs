/*
 * Runs one routine that, while _canSpawn holds, looks for an idle line, sends it off and waits a
 * random time before the next try. SendLine chooses the obstacle and animals and marks the places
 * as taken; the line then holds those places until its journey ends and LineMoveCompleted leads to
 * DeactivateLine. With a delay of 2, a journey lasts 4 seconds and tries come 1 to 2 seconds
 * apart, so several lines can be under way together.
 */
using ZideridVelora.Beach.PhotoDolphin.Animals;

namespace ZideridVelora.Beach.PhotoDolphin.Spawning;

/// <summary>
/// Sends lines across the sea one after another, each with an obstacle and up to two animals on the places it lends. A pass
/// that finds no idle line is skipped; one that finds no free obstacle or too few free animals or places sends what is free.
/// </summary>
internal sealed class SpawnerDolphin : Component
{
    public const int AnimalsPerLine = 2;

    [Authored] internal float _delaySpawn = 2;
    [Authored] internal List<LinePoint> _lines = [];
    [Authored] internal List<SpawnPoint> _animalsPoint = [];
    [Authored] internal List<Animal> _animals = [];
    [Authored] internal List<Obstacle> _obstacles = [];
    [Authored] internal Node _targetPointMoveLine;
    [Authored] internal Node _finalPointAnimal;
    internal bool _canSpawn = true;
    private readonly List<LinePoint> _activeLines = [];
    private readonly List<Animal> _freeAnimals = [];
    private readonly List<Animal> _picked = [];
    private Routine? _spawning;

    public IReadOnlyList<LinePoint> ActiveLines => _activeLines;

    public IReadOnlyList<Obstacle> Obstacles => _obstacles;

    public bool IsSpawning => _spawning is { IsDone: false };

    /// <summary>Starts sending lines, once.</summary>
    public void Spawn()
    {
        if (_canSpawn && !IsSpawning)
            _spawning = StartRoutine(SpawnCorutaine());
    }

    /// <summary>
    /// Lowers the flag and no more: the routine ends once its current wait is over, and lines
    /// already under way finish their journey. Spawn does nothing while the flag is down.
    /// </summary>
    public void StopSpawn() => _canSpawn = false;

    /// <summary>Shuffles in place: every order equally likely.</summary>
    public static void Randomize<T>(List<T> list)
    {
        // Sorts by random keys. ToList has to run the lazy query before the list is cleared, or
        // there would be nothing left to read.
        var keyed = list.Select(item => (Key: Dice.Range(0, int.MaxValue), Item: item)).OrderBy(pair => pair.Key).ToList();
        list.Clear();
        list.AddRange(keyed.Select(pair => pair.Item));
    }

    protected override void OnCreate() => Randomize(_obstacles);

    private IEnumerator SpawnCorutaine()
    {
        while (_canSpawn)
        {
            if (_lines.Find(line => !line.IsActive) is { } line)
                SendLine(line);
            yield return Wait.Seconds(Dice.Range(0.5f * _delaySpawn, _delaySpawn));
        }
    }

    private void SendLine(LinePoint line)
    {
        _activeLines.Add(line);
        line.LineMoveCompleted += DeactivateLine;
        // StartMove switches the obstacle's node on, so the next line can't pick the same one.
        var obstacle = _obstacles.Find(obstacle => !obstacle.Node.Active);

        _freeAnimals.Clear();
        _freeAnimals.AddRange(_animals.Where(animal => animal.IsEmpty));
        _picked.Clear();
        while (_picked.Count < AnimalsPerLine && _freeAnimals.Count > 0)
        {
            var animal = Dice.Pick(_freeAnimals);
            _freeAnimals.Remove(animal);
            _picked.Add(animal);
        }

        var places = new List<SpawnPoint>();
        foreach (var place in _animalsPoint)
        {
            if (places.Count == _picked.Count)
                break;
            if (!place.IsEmpty)
                continue;
            place.HandlerEmpty(false);
            // The number of places found so far is also the index of the next animal: with two
            // picked and the first place taken, the second place gets _picked[0] and the third
            // _picked[1].
            _picked[places.Count].SetParameters(place, _finalPointAnimal, Dice.Range(0.75f * _delaySpawn, 0.85f * _delaySpawn), place.SwipeRight);
            places.Add(place);
        }

        line.Node.Active = true;
        line.StartMove(_targetPointMoveLine.Position, 2 * _delaySpawn, obstacle, places);
    }

    private void DeactivateLine(LinePoint line)
    {
        // The same line is sent again later; without this, each journey would add one more
        // handler.
        line.LineMoveCompleted -= DeactivateLine;
        _activeLines.Remove(line);
    }
}
