/*
 * Turns a list of track pieces into objects in the world. OnStart takes the chosen track's pieces
 * or has them generated, then lays the first one. After that, each report of the player's position
 * may lay one more piece, once its start comes within _loadRange of the camera. The objects come
 * from RaceTrackPool, which may reuse those left behind.
 */
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Race;

namespace ZideridVelora.Beach.Race.Track;

/// <summary>
/// Lays the track a piece at a time, well ahead of the camera, from the chosen track or a generated one; places an authored
/// track's scenery roads.
/// </summary>
internal sealed class RaceTrackLoader : Component
{
    [Authored] internal TrackGenerator _trackGenerator;
    [Authored] internal RaceTrackPool _pool;
    [Authored] internal OnRaceEndOffer? _onRaceEndOffer;
    [Authored] internal BeachRaceOptimization? _raceOptimization;

    /// <summary>Off for a track that only shows obstacles, without coins and waves.</summary>
    [Authored] internal bool _isPlayerTrack = true;
    [Authored] internal float _unloadRange = 10;
    [Authored] internal float _loadRange = 40;
    [Authored] internal int _loadLayer = 20;
    [Authored] internal Node _cameraPivot;
    [Authored] internal Vector3[] _mapBgSpawnPoints = [];
    [Authored] internal Node[] _roadTemplates = [];

    /// <summary>The roads behind a generated track, which no map track names.</summary>
    [Authored] internal RoadType _defaultRoadType = RoadType.sea;

    private float _cursor_X;
    private float _player_x;
    private Vector3 _startPoint;
    private PieceOfTrack[] _lvl = [];
    private int _lastLoadPiece;
    private RaceTrackSO? _raceTrackSO;
    private Road[] _spawnedBGRoads = [];

    public IReadOnlyList<Road> Roads => _spawnedBGRoads;

    public int LastLoadPiece => _lastLoadPiece;

    /// <summary>
    /// Call this before OnStart, which reads the track once to pick the pieces. A later call would
    /// change the roads and the name but not the pieces.
    /// </summary>
    public void SetLvlTrack(RaceTrackSO track)
    {
        _raceTrackSO = track;
        SpawnRoads(track.roadType);
    }

    /// <summary>The roads of a kind at the road points; the first road template of that kind serves.</summary>
    public void SpawnRoads(RoadType kind)
    {
        var template = Array.Find(_roadTemplates, road => road.GetInChildren<Road>(includeInactive: true)?.RoadType == kind);
        if (template is null)
            return;
        // The spread builds the array at once, so each point gets a single copy, and the offer and
        // the optimisation receive the very roads kept here.
        _spawnedBGRoads = [.. _mapBgSpawnPoints.Select(point => template.Copy(point, Node.Parent).GetInChildren<Road>()!)];
        _onRaceEndOffer?.SetSpawnedRoads(_spawnedBGRoads);
        _raceOptimization?.SetRoads(_spawnedBGRoads);
    }

    /// <summary>
    /// Gives 0 until OnStart has filled the pieces.
    /// </summary>
    public int GetAllCoins() => _lvl.Sum(piece => piece.CoinsCount);

    public string GetLvlName() => _raceTrackSO?.lvlName ?? "";

    /// <summary>
    /// Returns a world X, not a distance: the start plus the lengths of the pieces before the
    /// index. With lengths 14 and 16, index 2 gives the start plus 30. An index past the end gives
    /// the end of the track.
    /// </summary>
    public float GetRangeToNextPiece(int index)
    {
        var x = _startPoint.X;
        for (var i = 0; i < Math.Min(index, _lvl.Length); i++)
            x += _lvl[i].piecelegth;
        return x;
    }

    protected override void OnStart()
    {
        // The pool must know its templates before the first piece is laid, or each request would
        // be logged and return nothing.
        _pool.InitPool();
        _cursor_X = Node.Position.X;
        _startPoint = Node.Position;
        if (_raceTrackSO is null)
        {
            _lvl = _trackGenerator.GenerateLvl();
            SpawnRoads(_defaultRoadType);
        }
        else
        {
            _lvl = _raceTrackSO.pieces;
            _trackGenerator.InitLoadedFinishLine(_lvl);
        }
        LoadNextPiece(0);
    }

    protected override void OnEnable() => PlayerDriver.OnPlayerPositionXChenge += OnPlayerPositionChenge;

    protected override void OnDisable() => PlayerDriver.OnPlayerPositionXChenge -= OnPlayerPositionChenge;

    private void OnPlayerPositionChenge(float x)
    {
        _player_x = _cameraPivot.Position.X;
        // With the start at 0, lengths 14, 16 and 16 and a range of 40, the pieces at 14 and 30
        // are laid on the first two reports. The one at 46 waits until the camera passes 6.
        var next = GetRangeToNextPiece(_lastLoadPiece + 1);
        if (next >= _player_x + _loadRange)
            return;
        _cursor_X = next;
        _lastLoadPiece++;
        LoadNextPiece(_lastLoadPiece);
    }

    private void LoadNextPiece(int index)
    {
        // The next start stops growing at the track's end, so the counter can run past the last
        // piece; those calls end here.
        if (index >= _lvl.Length)
            return;
        foreach (var element in _lvl[index].piecesOfTrack)
        {
            // "coin or wave" is a single pattern, so the flag governs both kinds.
            if (!_isPlayerTrack && element.loadType is BarricadeLoadType.coin or BarricadeLoadType.wave)
                continue;
            // Objects more than _unloadRange behind the camera may be reused: with the camera at
            // 50 and a range of 10, those below X 40.
            _pool.LoadIBarricade(_cursor_X + element.point.X, _startPoint.Y + element.point.Y, _startPoint.Z, _player_x - _unloadRange,
                element.loadType, _loadLayer, _startPoint.Y - 1);
        }
    }
}
