using ZideridVelora.Common.Tutorials;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Common.FingerHints;

/// <summary>
/// Plays queued hints one after the other with a hand, cycling through them: the first <see cref="timeToFirstShow"/> after
/// <see cref="StartTutorial"/>, each next one <see cref="timeDelta"/> after the last has finished. It can keep out of the
/// way while the player presses, and it stops for good at <see cref="TutorialIsEnd"/>.
/// </summary>
internal sealed class TutorialFingerControll : Component
{
    private const float PressDelay = 6;
    private const int FingerOrder = 2000;
    private const float TapDelay = 2;

    /// <summary>Seconds between the end of one hint and the start of the next.</summary>
    [Authored] internal float timeDelta;
    [Authored] internal float timeToFirstShow;

    /// <summary>Seconds after a release, after <see cref="Show"/>, or after a lesson is set up.</summary>
    [Authored] internal float timeToShowAfterClick;

    /// <summary>Seconds that a drag hint takes.</summary>
    [Authored] internal float timeClickDuration = 2;

    /// <summary>The hand hides while the mouse button or a finger is down.</summary>
    [Authored] internal bool onClickSelfHideContoll;

    /// <summary>Without hiding, a press puts the next hint off by six seconds.</summary>
    [Authored] internal bool onClickSelfAddTime;
    [Authored] internal float _fingerSize = 1;
    [Authored] internal int _fingerLayer = 5;

    private bool _isTutorialEnd;
    private bool _hided;
    private bool _readyToPlay;
    private FingerTutorial? _finger;
    private float _timer;

    // Each hint is built anew when it plays: a step belongs to the one hint that plays it.
    private List<Func<TutorialPrimitiveBase>>? _tutorials;
    private int _currentTargetsAreys;

    public bool IsEnded => _isTutorialEnd;

    /// <summary>A new, empty queue; the hint that plays stops.</summary>
    public void ClearPoints()
    {
        _tutorials = [];
        _currentTargetsAreys = 0;
        _finger?.Stop();
    }

    /// <summary>One drag hint through the points.</summary>
    public void AddTutorialPoints(Node[] points) => AddDrag(points);

    /// <summary>One tap hint on the point.</summary>
    public void AddTutorialPoints(Node point) => Queue(() => new Tap(point, scaleWhileTap: true));

    /// <summary>A tap hint on each point, or one drag hint through them all.</summary>
    public void AddTutorialPoints(Node[] points, bool isTap) => AddTutorialPoints((IReadOnlyList<Node>)points, isTap);

    public void AddTutorialPoints(IReadOnlyList<Node> points, bool isTap)
    {
        if (!isTap)
        {
            AddDrag(points);
            return;
        }

        foreach (var point in points)
            Queue(() => new Tap(point, scaleWhileTap: true).SetDelay(TapDelay));
    }

    /// <summary>Starts the hints over, a hand that was put away at the end included.</summary>
    public void StartTutorial()
    {
        _isTutorialEnd = false;
        _hided = false;
        _readyToPlay = true;
        _timer = timeToFirstShow;
    }

    /// <summary>Plays the next queued hint, unless the hand is hidden or nothing is queued.</summary>
    public void Play()
    {
        if (_hided || _tutorials is not { Count: > 0 } queue)
            return;
        var step = queue[_currentTargetsAreys]();
        _currentTargetsAreys = (_currentTargetsAreys + 1) % queue.Count;
        _finger?.Stop();
        _finger = new FingerTutorial(step).OnComplete(ReadyAgain).Play()
            .ChangeFingerSortingGroup(SortingLayers.UI, FingerOrder).ChangeLayer(_fingerLayer).ChangeScale(_fingerSize);
    }

    public void Show(bool show)
    {
        if (_isTutorialEnd)
            return;
        if (show)
            Reveal();
        else
            HideHand();
    }

    public void NextStep()
    {
        if (!_hided)
            _readyToPlay = true;
    }

    /// <summary>No hint plays again until <see cref="StartTutorial"/>.</summary>
    public void TutorialIsEnd()
    {
        if (!_isTutorialEnd)
            HideHand();
        _isTutorialEnd = true;
    }

    protected override void OnUpdate()
    {
        if (_readyToPlay && !_hided)
        {
            _timer -= Clock.DeltaTime;
            if (_timer <= 0)
            {
                Play();
                _readyToPlay = false;
                _timer = timeDelta;
            }
        }

        if (onClickSelfHideContoll)
        {
            if (Mouse.WasPressed() && !_isTutorialEnd)
                HideHand();
            if (Mouse.WasReleased() && !_isTutorialEnd)
                Reveal();
        }
        else if (onClickSelfAddTime && Mouse.WasPressed())
        {
            _timer = PressDelay;
        }
    }

    protected override void OnDisable()
    {
        if (_finger is null)
            return;
        if (!_isTutorialEnd)
            HideHand();
        _isTutorialEnd = true;
    }

    private void AddDrag(IEnumerable<Node> points)
    {
        var path = points.Select(point => point.Position).ToArray();
        Queue(() => new DragNDrop(path, timeClickDuration, PathType.Linear));
    }

    private void Queue(Func<TutorialPrimitiveBase> step) => (_tutorials ??= []).Add(step);

    private void ReadyAgain()
    {
        if (!_hided)
            _readyToPlay = true;
    }

    private void Reveal()
    {
        _hided = false;
        _readyToPlay = true;
        _timer = timeToShowAfterClick;
    }

    // The hand goes back to its pool; the next hint takes one anew.
    private void HideHand()
    {
        _hided = true;
        _finger?.Stop();
    }
}
