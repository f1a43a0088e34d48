/*
 * Moves its node by pulseVector and back, up to pulseCount times for a strike. Play and
 * AnimationReturn keep a count of strikes less releases and share a guard time; calls that fall
 * within it change the count but move nothing, and OnUpdate acts on the count when the guard ends.
 * Pulses and AnimationReturToNormal move the same node, so the second stops the first, and the
 * flags for down, up and at rest tell which phase is running. OnEnable and Play set the rest point
 * from which the movement is measured.
 */
namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>
/// The bounce of a struck toy or a springboard: a few dips, each coming back up, with a guard time so that a strike and a
/// release close together make one bounce.
/// </summary>
internal sealed class BarricadeSimpleAnimations : Component
{
    [Authored] internal PulseAnimationType _animType;
    [Authored] internal bool playOnStart;
    [Authored] internal bool _isAutoSelfReturn = true;
    [Authored] internal bool _useCurve;
    [Authored] internal bool _isRotated;
    [Authored] internal float _targetZRotation;
    [Authored] internal Curve? _curveDown;
    [Authored] internal Curve? _curveRotorDown;
    [Authored] internal float animationDownTime = 0.075f;
    [Authored] internal float animationUpTime = 0.075f;
    [Authored] internal float animationTimePause = 1;
    [Authored] internal int pulseCount = 3;
    [Authored] internal Vector3 pulseVector = new(0, -1, 0);
    [Authored] internal float _animationTimerDeley = 0.3f;

    /// <summary>
    /// Strikes less releases. It can fall below zero when releases outnumber strikes, so OnUpdate
    /// tests for zero or less.
    /// </summary>
    private int _enterExitCount;
    private bool _animationGoDownPlay;
    private bool _animationGoUpPlay;
    private bool _isUpState = true;
    private bool _animationTimerON;
    private float _animationTimer;
    private Vector3 _startPosition;
    private Vector3 _startLocalPoint;
    private Tween? _currenTween;
    private Tween? _currenRTween;
    private Routine? _pulses;

    public void Play()
    {
        _enterExitCount++;
        if (_animationTimerON)
            return;
        AnimationTimerON();
        // A strike during a dip renews the guard but leaves the running bounce alone.
        if (_animationGoDownPlay)
            return;
        _animationGoDownPlay = true;
        _animationGoUpPlay = false;
        SetStartPoint();
        _pulses = StartRoutine(Pulses());
    }

    public void AnimationReturn()
    {
        _enterExitCount--;
        if (_animationTimerON)
            return;
        AnimationTimerON();
        AnimationReturToNormal();
    }

    public void AnimationReturToNormal()
    {
        if (_animationGoUpPlay || _isUpState)
            return;
        StopAllAnims();
        // Has to follow StopAllAnims, which clears both direction flags.
        _animationGoUpPlay = true;
        _currenTween = Node.LocalMoveTo(_startLocalPoint, animationUpTime).OwnedBy(this).OnComplete(() =>
        {
            _animationGoUpPlay = false;
            _isUpState = true;
        });
        if (_isRotated)
            _currenRTween = Node.RotateTo(0, animationUpTime).OwnedBy(this);
    }

    public void AnimationTimerON() => (_animationTimerON, _animationTimer) = (true, _animationTimerDeley);

    public void AnimationTimerOFF() => _animationTimerON = false;

    public void ResetAnimations()
    {
        StopAllAnims();
        Node.LocalAngle = 0;
        Node.LocalPosition = _startLocalPoint;
        _isUpState = true;
    }

    /// <summary>
    /// Leaves _isUpState as it is, so a node stopped halfway still counts as down and can be
    /// brought back.
    /// </summary>
    public void StopAllAnims()
    {
        _animationGoDownPlay = _animationGoUpPlay = false;
        StopRoutine(_pulses);
        _currenTween?.Kill();
        _currenRTween?.Kill();
    }

    public void SetStartPoint()
    {
        // The rest point is the parent's origin. Its world position is read anew for each bounce,
        // because the toy may have been moved since the last one.
        Node.LocalPosition = Vector3.Zero;
        _startPosition = Node.Position;
        _startLocalPoint = Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        SetStartPoint();
        if (playOnStart)
            Play();
    }

    protected override void OnDisable() => StopAllAnims();

    protected override void OnUpdate()
    {
        if (!_animationTimerON)
            return;
        _animationTimer -= Clock.DeltaTime;
        if (_animationTimer > 0)
            return;
        AnimationTimerOFF();
        // Strike at 0 seconds, release at 0.1: the release lowers the count to 0 but moves
        // nothing, and when the guard of 0.3 runs out the node is sent up from here if it is still
        // down. Without that release the count would be 1 and the bounce would go on.
        if (_enterExitCount <= 0)
            AnimationReturToNormal();
    }

    private IEnumerator Pulses()
    {
        for (var i = 0; i < pulseCount; i++)
        {
            _isUpState = false;
            _animationGoDownPlay = true;
            var down = Node.MoveTo(_startPosition + pulseVector, animationDownTime).OwnedBy(this);
            _currenTween = _useCurve && _curveDown is not null ? down.Eased(_curveDown) : down;
            if (_isRotated)
            {
                var tilt = Node.RotateTo(_targetZRotation, animationDownTime).OwnedBy(this);
                _currenRTween = _useCurve && _curveRotorDown is not null ? tilt.Eased(_curveRotorDown) : tilt;
            }
            yield return Wait.Seconds(animationDownTime);
            _animationGoDownPlay = false;
            // Without self-return the node stays down after one dip, with _isUpState false, until
            // AnimationReturn brings it up.
            if (!_isAutoSelfReturn)
                break;
            // In a wave the flag makes AnimationReturToNormal leave the rise alone; in a simple
            // pulse a release may stop the rise, and the dips still to come, and start its own.
            _animationGoUpPlay = _animType == PulseAnimationType.wave;
            _currenTween = Node.MoveTo(_startPosition, animationUpTime).OwnedBy(this);
            if (_isRotated)
                _currenRTween = Node.RotateTo(0, animationUpTime).OwnedBy(this);
            yield return Wait.Seconds(animationUpTime);
            _animationGoUpPlay = false;
            _isUpState = true;
        }
        yield return Wait.Seconds(animationTimePause);
    }
}
