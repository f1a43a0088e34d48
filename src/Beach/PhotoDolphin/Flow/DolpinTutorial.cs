/*
 * Moves the tutorial dolphin along one randomly picked path and halts it until the player taps.
 * OnCreate copies the path's positions and hides the node; Show starts the move, and
 * ComplitePointPath turns the dolphin at each waypoint and pauses it at the waiting one. Hide
 * resumes the same tween and raises the static event that the scene controller uses to start the
 * game.
 */
namespace ZideridVelora.Beach.PhotoDolphin.Flow;

/// <summary>
/// The first visit's dolphin: it swims a path, stops at its third point with a finger over it, and swims on when tapped.
/// Each tap on it tells the scene, which starts the game on the first.
/// </summary>
internal sealed class DolpinTutorial : Component
{
    public const string IdleClip = "idle_stay";
    public const float SecondsPerPoint = 0.25f;
    public const float TurnSeconds = 0.5f;
    public const int WaitingPoint = 2;
    public const int UnturnedPoint = 5;

    [Authored] internal DolphinPathsData _dolphinPathsData;
    [Authored] internal Node _finger;
    private readonly List<Vector3> _pathVector = [];
    private IReadOnlyList<PointDolphin> _dolphinPoints = [];
    private SkeletonAnimation? _skeleton;
    private Tween? _tweenRotate;
    private PathTween? _moveTween;
    private bool _onPause;

    public static event Action? OnFinishedTutorialMove;

    public bool IsWaiting => _finger.Active;

    public void Show()
    {
        // OnCreate ends by switching the node off, so Show has to switch it on itself.
        Node.Active = true;
        _skeleton?.Play(IdleClip, loop: true);
        // The path holds world positions but the tween moves in local space. Without a parent the
        // two are the same.
        Node.SetParent(null);
        _moveTween?.Kill();
        // The time grows with the path, so 8 points take 2 seconds.
        _moveTween = Node.LocalMoveAlong(_pathVector, SecondsPerPoint * _pathVector.Count, PathType.CatmullRom)
            .Eased(Ease.Linear).OwnedBy(this);
        _moveTween.OnWaypoint(ComplitePointPath).OnComplete(StopTween);
        // Catches a tap during a game pause: Hide plays the tween, and this stops it again at
        // once.
        _moveTween.OnPlay(() =>
        {
            if (_onPause)
                _moveTween?.Pause();
        });
    }

    /// <summary>The dolphin was tapped.</summary>
    public void Hide()
    {
        _finger.Active = false;
        OnFinishedTutorialMove?.Invoke();
        Node.Rotation = Quaternion.Identity;
        _moveTween?.Play();
    }

    public void Rotate(float angle) =>
        _tweenRotate = Node.RotateTo(new Vector3(0, 0, angle), TurnSeconds, Turn.Shortest).OwnedBy(this);

    public void ComplitePointPath(int index)
    {
        _tweenRotate?.Kill();
        // The second check keeps an index past the last point from reading outside the list.
        if (index == UnturnedPoint || index >= _dolphinPoints.Count)
            return;
        Rotate(_dolphinPoints[index].TargetRotate);
        if (index != WaitingPoint)
            return;
        // Stops the turn that was just started, so the dolphin does not rotate while it waits.
        _tweenRotate?.Kill();
        _moveTween?.Pause();
        _finger.Active = true;
    }

    public void StopTween() => _tweenRotate?.Kill();

    public void SetPauseBool(bool paused) => _onPause = paused;

    protected override void OnCreate()
    {
        _skeleton = Node.GetInChildren<SkeletonAnimation>(includeInactive: true);
        _dolphinPoints = _dolphinPathsData.GetRandomPaths();
        foreach (var point in _dolphinPoints)
            _pathVector.Add(point.Node.Position);
        Node.Active = false;
    }

    protected override void OnEnable() => PauseManager.OnPause += SetPauseBool;

    protected override void OnDisable() => PauseManager.OnPause -= SetPauseBool;
}
