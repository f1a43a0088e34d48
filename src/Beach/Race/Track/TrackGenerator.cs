namespace ZideridVelora.Beach.Race.Track;

/// <summary>
/// Fills the water up to the finish line with pieces from a pool, near the difficulty that it has reached: each generated race
/// is one harder, until the pool's hardest. The first race ever begins with the tutorial's piece.
/// </summary>
internal sealed class TrackGenerator : Component
{
    public const string _tutorialSave = "JetSki_Tutorial";
    public const string _savedComplexity = "JetSki_Complexity";
    private const float RepeatChance = 0.2f;

    [Authored] internal PieceOfTrack[] _pieceOfTracks_collection = [];
    [Authored] internal PieceOfTrack? _pieceOfTrackTutorial;
    [Authored] internal Node _finishLine;
    [Authored] internal Node _finishPoint;

    /// <summary>The distance from the finish line to the point beyond it.</summary>
    [Authored] internal float _indention;
    [Authored] internal int _maxDeviationFromCurrentComplexity = 3;
    [Authored] internal bool _showLvLInfo;

    private int _maxPossibleComplexity;
    private int _currentComplexity;
    private float _minimalPieceRange = 5;
    private float _maxXleght;
    private List<PieceOfTrack>? _lvl;

    private static bool TutorialDone => Prefs.GetInt(_tutorialSave) > 0;

    /// <summary>The track of this scene: built on the first call, the same on later ones.</summary>
    public PieceOfTrack[] GenerateLvl()
    {
        _maxXleght = _finishLine.Position.X - _indention;
        if (_lvl is null)
        {
            _lvl = [];
            Build();
        }
        if (_showLvLInfo)
            ShowLvlInfo();
        return [.. _lvl];
    }

    /// <summary>Moves the finish to the end of an authored track.</summary>
    public void InitLoadedFinishLine(PieceOfTrack[] pieces)
    {
        var sum = pieces.Sum(piece => piece.piecelegth);
        _finishLine.Position = _finishLine.Position.WithX(sum);
        _finishPoint.Position = _finishPoint.Position.WithX(_indention + sum);
        _finishLine.Active = _finishPoint.Active = true;
    }

    public int LoadComplexity() => Prefs.GetInt(_savedComplexity);

    public void SaveComplexity(int complexity) => Prefs.SetInt(_savedComplexity, complexity);

    public int GetCurrentComplexity() => _currentComplexity = LoadComplexity();

    public void SetMaxPossibleComplexity() =>
        _maxPossibleComplexity = (_pieceOfTracks_collection.Length == 0 ? 0 : _pieceOfTracks_collection.Max(piece => piece.complexity))
            + _maxDeviationFromCurrentComplexity - 1;

    public void LoadMinimalPieceLeght() =>
        _minimalPieceRange = _pieceOfTracks_collection.Aggregate(99999f, (shortest, piece) => MathF.Min(shortest, piece.piecelegth));

    /// <summary>A piece near the difficulty that fits what is left, preferring another than the last; the pool's first if none.</summary>
    public PieceOfTrack GetRandomPiece(int counter, int complexity, PieceOfTrack? last, float max)
    {
        var count = _pieceOfTracks_collection.Length;
        var passes = Math.Max(_maxDeviationFromCurrentComplexity, 1);
        for (var deviation = 0; deviation < passes; deviation++)
        {
            var start = Dice.Range(0, count);
            for (var i = 0; i < count; i++)
            {
                var piece = _pieceOfTracks_collection[(start + i) % count];
                var fits = piece.complexity >= complexity - deviation && piece.complexity <= complexity + deviation
                    && piece.piecelegth <= max && piece.minimalPiecesToSpawn <= counter;
                if (fits && (piece != last || Dice.Value < RepeatChance))
                    return piece;
            }
        }
        return _pieceOfTracks_collection[0];
    }

    public void ShowLvlInfo()
    {
        for (var i = 0; i < _lvl?.Count; i++)
            Log.Info($" PieceOfTrack[{i}] : {_lvl[i].Name}");
    }

    private void Build()
    {
        LoadMinimalPieceLeght();
        SetMaxPossibleComplexity();
        if (TutorialDone)
            _currentComplexity = Math.Min(LoadComplexity(), _maxPossibleComplexity);
        else
        {
            SaveComplexity(0);
            _currentComplexity = 0;
        }

        var length = 0f;
        if (!TutorialDone && _pieceOfTrackTutorial is not null)
        {
            _lvl!.Add(_pieceOfTrackTutorial);
            length = _pieceOfTrackTutorial.piecelegth;
        }
        var last = _pieceOfTrackTutorial;
        do
        {
            last = GetRandomPiece(_lvl!.Count, _currentComplexity, last, _maxXleght - length);
            _lvl.Add(last);
            length += last.piecelegth;
        }
        while (length + _minimalPieceRange <= _maxXleght);
        Log.Info($"уровень создан : count = {_lvl.Count} > x_leght = {length}");
        SaveComplexity(_currentComplexity + 1);
    }
}
