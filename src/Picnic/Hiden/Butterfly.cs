/*
 * Moves one butterfly through its states with a single tween slot, _moveTween, and one waiting
 * routine, _hiding. A hidden one starts with its collider off; ShowItem lets it rise, wait and
 * leave by itself, while a tap goes through TakeButterFly, which also raises the events that count
 * it. Both ways end in MoveToHideButterfly and Arrive, which switches the node off. Those in the
 * open may also be sent along their way points by MoveToNextObject.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>
/// A butterfly by the road: hidden in a bush until it is tapped, or in the open. A tap catches it and it flies to the counter;
/// one revealed and left alone flies there too, uncounted.
/// </summary>
internal sealed class Butterfly : PicnicHidenObject, IPointerDown
{
    public const string CatchSound = "SFX_butterfly";
    public const string Flying = "fiy";
    public const string Resting = "idle";
    private const float RiseSeconds = 1;
    private const float EscapeSeconds = 2;
    private const float FlightSeconds = 3;
    private const float ShortFlight = 0.5f;
    private const float FarAway = 14;
    private const float FarFlightFactor = 10.7f;

    [Authored] internal Collider _myCollider;
    [Authored] internal SkeletonAnimation _skeleton;
    [Authored] internal Node[] _wayPoints = [];
    [Authored] internal Node _finishPos;
    [Authored] internal SortingGroup _sortingGroup;
    [Authored] internal Node _pointUp;
    [Authored] internal bool _isHiden;
    [Authored] internal StarTrailParticles _starParticles;
    [Authored] internal ParticleEmitter? _helperPartcile;
    [Authored] internal PulsPanel? _pulsPanel;
    [Authored] internal bool _isMoveble;
    private bool _isMove;
    private Tween? _moveTween;
    private Vector3[] _paths = [];
    private Routine? _hiding;

    public event Action<Butterfly>? OnFinishMoveNextPoint;

    public event Action<Butterfly>? OnTake;

    /// <summary>
    /// Raised for a catch of any butterfly, whereas OnTake belongs to this one; a butterfly that
    /// leaves by itself raises neither.
    /// </summary>
    public static event Action? OnTakeButterFly;

    public bool IsMoveble => _isMoveble;

    public override void ShowItem()
    {
        if (!Node.IsActiveInHierarchy)
            return;
        _helperPartcile?.Stop();
        _sortingGroup.SortingOrder = (int)SortingOnTop;
        _skeleton.Play(Flying, loop: true);
        // It can be caught from the start of the rise, for one second of rising and two of
        // waiting.
        _myCollider.Enabled = true;
        _moveTween = Node.MoveTo(_pointUp.Position, RiseSeconds).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(() => _hiding = StartRoutine(TimeToHide()));
    }

    public void OnPointerDown(PointerEvent pointer) => TakeButterFly();

    public void TakeButterFly()
    {
        // The wait and the running tween must end first, or a caught butterfly could be sent off a
        // second time by its own escape.
        StopRoutine(_hiding);
        KillTween();
        _sortingGroup.SortingOrder = (int)SortingOnTop;
        _skeleton.Play(Flying, loop: true);
        PlaySound(CatchSound);
        MoveToHideButterfly();
        OnTakeButterFly?.Invoke();
        OnTake?.Invoke(this);
        // Detached so that the trail does not vanish with the butterfly when Arrive switches its
        // node off.
        _starParticles.Node.SetParent(null);
        if (_helperPartcile is not null)
        {
            _helperPartcile.Stop();
            _helperPartcile.Node.Active = false;
        }
    }

    /// <summary>Flies to the counter, shrinking; farther away it flies faster.</summary>
    public void MoveToHideButterfly()
    {
        KillTween();
        // No tap can reach it in flight, so it is not counted twice.
        _myCollider.Enabled = false;
        Node.SetParent(null);
        var distance = Vector2.Distance(Node.Position2D, _finishPos.Position2D);
        // Under 14 units the flight takes half a second; beyond that the time falls with distance,
        // about 0.76 seconds at 14 and 0.54 at 20.
        var seconds = distance < FarAway ? ShortFlight : FarFlightFactor / distance;
        _starParticles.MoveTo(seconds);
        _skeleton.Node.LocalScale = Vector3.One;
        // Set after the node has lost its parent, so this is its size in the world. It applies at
        // once, and the negative x mirrors the butterfly; the line above clears any turn left by
        // Land.
        Node.LocalScale = new(-0.4f, 0.4f, 0.4f);
        _moveTween = Node.MoveTo(new Vector3(_finishPos.Position2D, Node.Position.Z), seconds).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(Arrive);
    }

    /// <summary>One flight along its own points; then it rests there, turned round.</summary>
    public void MoveToNextObject()
    {
        if (_isMove)
            return;
        // Read again for each flight, since the way points may have moved since the start.
        InitVectors();
        _isMove = true;
        _skeleton.Play(Flying, loop: true);
        _moveTween = Node.MoveAlong(_paths, FlightSeconds, PathType.Linear).Eased(Ease.Linear).OwnedBy(this).OnComplete(Land);
    }

    public void InitVectors() => _paths = [.. _wayPoints.Select(point => point.Position)];

    public void KillTween() => _moveTween?.Kill();

    public IEnumerator TimeToHide()
    {
        yield return Wait.Seconds(EscapeSeconds);
        MoveToHideButterfly();
    }

    protected override void OnStart()
    {
        if (_isHiden)
            _myCollider.Enabled = false;
        InitVectors();
    }

    protected override void OnDestroy()
    {
        KillTween();
        StopRoutine(_hiding);
    }

    private void Arrive()
    {
        _pulsPanel?.Puls();
        Node.Active = false;
    }

    private void Land()
    {
        // Listeners are called while _isMove is still true, so a MoveToNextObject made from here
        // is ignored.
        OnFinishMoveNextPoint?.Invoke(this);
        _skeleton.Play(Resting, loop: true);
        _isMove = false;
        var scale = _skeleton.Node.LocalScale;
        _skeleton.Node.LocalScale = scale with { X = -scale.X };
    }
}
