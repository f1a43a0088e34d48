/*
 * Keeps the laid pieces in a queue, oldest first, and the newest in _last, from which the next
 * position is measured. OnStart lays the first pieces, as the tutorial's state demands, and starts
 * a routine that calls Step once a second. The flight time picks the group, and the group gives
 * both the piece and the gap.
 */
using ZideridVelora.Picnic.Frisbee.Tutorial;

namespace ZideridVelora.Picnic.Frisbee.Obstacles;

/// <summary>Lays pieces of the park ahead of the frisbee as the last one comes into view, and retires them behind it.</summary>
internal sealed class PicnicFrisbeeObstacleController : Component
{
    [Authored] internal FrisbeeTutorialService _frisbeeTutorialService;
    [Authored] internal FrisbeeLevelParamSO _frisbeeLevelParamSO;
    [Authored] internal PicnicFrisbeeTimer _picnicFrisbeeTimer;
    [Authored] internal Node _pointCharacter;
    [Authored] internal FrisbeePool _pool;
    private readonly Queue<RoadObstacleObj> _activeObstacles = new();
    private Routine? _routine;
    private RoadObstacleObj? _last;
    private Camera? _mainCamera;

    /// <summary>
    /// Before any piece is laid, the thrower's place is the origin: from -5.4, a gap of 10 gives
    /// 4.6. The gap is drawn at random on each call, so ask once per piece.
    /// </summary>
    public float GetCurrentObstacleX(ObstacleGroup group) =>
        (_last?.Node ?? _pointCharacter).Position.X + group.GetDistance();

    public void SpawnInitObstacle()
    {
        // Without a group or a pooled piece _last stays null, and Step then does nothing.
        if (_frisbeeLevelParamSO.GetFirstLoopObsatcle() is not { } group || Take(group) is not { } piece)
            return;
        piece.Node.Position = new(GetCurrentObstacleX(group), 0, 0);
        piece.Enable();
        Queue(piece);
    }

    public void TutorialObstaclesSpawnStart()
    {
        foreach (var group in _frisbeeLevelParamSO.StartObstacles)
        {
            // Start pieces are copies of their templates and do not come from the pool.
            var piece = group.GetRandomObstacle().Node.Copy().Require<RoadObstacleObj>();
            piece.Node.Position = new(GetCurrentObstacleX(group), 0, 0);
            Queue(piece);
        }

        if (_last is not null)
            _frisbeeTutorialService.Init(_last);
    }

    public IEnumerator IeUpdate()
    {
        var second = MonoExtensions.GetWait(1);
        while (true)
        {
            yield return second;
            Step();
        }
    }

    /// <summary>Retires at most the oldest piece and lays at most one.</summary>
    public void Step()
    {
        var camera = _mainCamera ??= Camera.Main;
        if (camera is null || _last is null)
            return;
        var screen = camera.WorldToScreen(_last.Node.Position);
        // The oldest piece is judged by its right end, which has left once its screen X is below
        // zero.
        if (_activeObstacles.TryPeek(out var oldest) && camera.WorldToScreen(oldest.DissapearDistance.WithZ(0)).X < 0)
            _activeObstacles.Dequeue().Disable();
        var pixels = camera.PixelRect;
        // The newest piece counts as in view by its node's own position, and a positive Z means in
        // front of the camera.
        var inView = screen.Z > 0 && screen.X > 0 && screen.X < pixels.Width && screen.Y > 0;
        if (!inView || _frisbeeLevelParamSO.GetLoopObstacle(_picnicFrisbeeTimer.Time) is not { } group || Take(group) is not { } piece)
            return;
        // Measured before Queue makes this piece the last, or the gap would start from the piece
        // itself.
        var x = GetCurrentObstacleX(group);
        piece.Enable();
        piece.Node.Position = new(x, piece.Node.Position.Y, 0);
        Queue(piece);
    }

    protected override void OnStart()
    {
        _mainCamera = Camera.Main;
        if (_frisbeeTutorialService.IsTutorialPassed)
            SpawnInitObstacle();
        else
            TutorialObstaclesSpawnStart();
        _routine = StartRoutine(IeUpdate());
    }

    protected override void OnDestroy() => StopRoutine(_routine);

    /// <summary>
    /// The template's node name is the key to its pool, so the two names must match.
    /// </summary>
    private RoadObstacleObj? Take(ObstacleGroup group) => _pool.GetObstacle(group.GetRandomObstacle().Node.Name);

    private void Queue(RoadObstacleObj piece)
    {
        _activeObstacles.Enqueue(piece);
        _last = piece;
    }
}
