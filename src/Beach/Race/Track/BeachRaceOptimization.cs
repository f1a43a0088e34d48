namespace ZideridVelora.Beach.Race.Track;

/// <summary>
/// Measures the frame time in the first seconds of play and, while it is too slow, switches decorations off one by one,
/// then the roads' water effect.
/// </summary>
internal sealed class BeachRaceOptimization : Component
{
    [Authored] internal Node[] _decorationsToOff = [];
    [Authored] internal float _optimizationTime = 3;
    [Authored] internal float _maxDeltaTime = 0.033f;

    private float _timer = 10;
    private List<float> _savedDeltaTimes = [];
    private bool _optimizationIsEnd;
    private Road[] _spawnedBGRoads = [];

    public bool IsEnded => _optimizationIsEnd;

    public void SetRoads(Road[] roads) => _spawnedBGRoads = roads;

    /// <summary>One check of a measurement whose frames averaged so long.</summary>
    public void Check(float average)
    {
        if (average <= _maxDeltaTime)
        {
            _optimizationIsEnd = true;
            return;
        }
        Simplify();
        Begin();
    }

    protected override void OnStart() => Begin();

    protected override void OnUpdate()
    {
        if (_optimizationIsEnd)
            return;
        if (_timer > 0)
        {
            _timer -= Clock.DeltaTime;
            _savedDeltaTimes.Add(Clock.DeltaTime);
            return;
        }
        Check(_savedDeltaTimes.Count == 0 ? 0 : _savedDeltaTimes.Sum() / _savedDeltaTimes.Count);
    }

    private void Begin()
    {
        _timer = _optimizationTime;
        _savedDeltaTimes = [];
    }

    private void Simplify()
    {
        var decoration = Array.Find(_decorationsToOff, item => item.Active);
        if (decoration is not null)
        {
            decoration.Active = false;
            return;
        }
        // No road laid means no water effect to switch off.
        if (_spawnedBGRoads.Length > 0 && _spawnedBGRoads[0].shaderIsOn)
        {
            foreach (var road in _spawnedBGRoads)
                road.SetShaderOff();
        }
        else
            _optimizationIsEnd = true;
    }
}
