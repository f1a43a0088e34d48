using ZideridVelora.Beach.PhotoDolphin.Spawning;

namespace ZideridVelora.Beach.PhotoDolphin.Animals;

/// <summary>
/// A dolphin or another sea animal that the spawner lends a place: it waits its delay, rises there and plays one of its show
/// clips, then dives and is free again. A dolphin leaps once and splashes; the others swim up until their rise ends. A tap
/// slows a dolphin down and sends the animal away. Each show ends in exactly one dive, however many taps and clips end it.
/// </summary>
internal sealed class Animal : Component
{
    public const float RiseSeconds = 3.5f;
    public const float UntouchableSeconds = 0.5f;
    public const float SlowSeconds = 1;
    public const float HideSeconds = 3;
    public const float DiveSeconds = 0.5f;
    public const float DiveDepth = 2;

    [Authored] internal AnimalType _animalType;
    [Authored] internal SkeletonAnimation _skeleton;
    [Authored] internal List<string> _animationsOnShow = [];
    [Authored] internal string _animationHide = "";
    [Authored] internal Vector3 _offsetPositionShow = new(0, -5, 0);
    [Authored] internal Vector3 _scaleOnShow = Vector3.One;
    [Authored] internal ParticleDolphin _particle;
    [Authored] internal Node _pointParticle;
    [Authored] internal float _baseSkeletonTimeScale = 1;
    [Authored] internal float _slowDownSkeletonTimeScale = 0.25f;
    private bool _isActive;
    private bool _swipeRight;
    private bool _isShown;
    private bool _listensToSkeleton;
    private Node? _parent;
    private Vector3 _finalPoint;
    private Tween? _moveToFinalPoint;
    private Tween? _tween;
    private Routine? _showDelay;
    private Routine? _becomeActive;
    private Routine? _hideRoutine;

    /// <summary>An active animal was tapped.</summary>
    public static event Action<Animal>? OnClickAnimal;

    public AnimalType AnimalType => _animalType;

    /// <summary>Free for the spawner: not placed, not showing, not diving.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Can be hit: from half a second into its show until it dives.</summary>
    public bool IsActive => _isActive;

    public void HandlerEmpty(bool isEmpty) => IsEmpty = isEmpty;

    /// <summary>Takes the place and shows itself there after <paramref name="delay"/> seconds.</summary>
    public void SetParameters(SpawnPoint place, Node finalPoint, float delay, bool swipeRight)
    {
        _swipeRight = swipeRight;
        _finalPoint = finalPoint.Position;
        Node.SetParent(place.Node, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        StopRoutine(_showDelay);
        _showDelay = this.DelayedCall(delay, Show);
        IsEmpty = false;
    }

    public void Show()
    {
        // Whatever the last show left pending belongs to that show.
        StopRoutine(_hideRoutine);
        StopRoutine(_becomeActive);
        _moveToFinalPoint?.Kill();
        _isShown = true;
        _isActive = false;
        _skeleton.Speed = _baseSkeletonTimeScale;
        _moveToFinalPoint = Node.LocalMoveTo(new Vector3(0, _finalPoint.Y, _finalPoint.Z), RiseSeconds).Eased(Ease.Linear).OwnedBy(this);
        _becomeActive = this.Wait(UntouchableSeconds, () => _isActive = true);
        Node.LocalScale = _swipeRight ? _scaleOnShow with { X = -_scaleOnShow.X } : _scaleOnShow;
        Node.LocalPosition = _offsetPositionShow;
        _skeleton.Enabled = true;
        var clip = Dice.Pick(_animationsOnShow);
        if (_animalType == AnimalType.Other)
        {
            _moveToFinalPoint.OnComplete(() => Deactivate());
            _skeleton.Play(clip, loop: true);
            return;
        }
        DolphinSoundManager.PlayDiveOutSound();
        _skeleton.Play(clip);
        ListenToSkeleton(true);
    }

    /// <summary>A tap on the animal; it stays hittable until it dives, so further taps hit it again.</summary>
    public void Hit()
    {
        if (!_isActive)
            return;
        if (_animalType == AnimalType.Dolphins)
            ChangeSkeletonTimeScaleUponHit(true);
        OnClickAnimal?.Invoke(this);
        Hide();
    }

    public void Hide()
    {
        if (!string.IsNullOrEmpty(_animationHide))
            _skeleton.Play(_animationHide);
        StopRoutine(_hideRoutine);
        _hideRoutine = StartRoutine(HideRoutine());
    }

    public void ChangeSkeletonTimeScaleUponHit(bool slowDown) =>
        _skeleton.Speed = slowDown ? _slowDownSkeletonTimeScale : _baseSkeletonTimeScale;

    /// <summary>The splash moment of a dolphin's clip: it splashes and dives.</summary>
    public void PlayParticle()
    {
        _particle.PlayParticle(_pointParticle.Position);
        Deactivate();
    }

    /// <summary>Dives and frees itself; only the first call of a show does so.</summary>
    public void Deactivate(TrackEntry? finished = null)
    {
        if (!_isShown)
            return;
        _isShown = false;
        _isActive = false;
        StopRoutine(_becomeActive);
        StopRoutine(_hideRoutine);
        ListenToSkeleton(false);
        DolphinSoundManager.PlayDiveInSound();
        _skeleton.Enabled = false;
        _tween?.Kill();
        _tween = Node.LocalMoveYTo(Node.LocalPosition.Y - DiveDepth, DiveSeconds).OwnedBy(this).OnComplete(() =>
        {
            Node.SetParent(_parent, keepWorldPose: false);
            Node.LocalScale = Vector3.Zero;
            Node.LocalPosition = Vector3.Zero;
            IsEmpty = true;
        });
    }

    protected override void OnCreate()
    {
        _parent = Node.Parent;
        Node.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        _moveToFinalPoint?.Kill();
        _tween?.Kill();
        ListenToSkeleton(false);
    }

    private IEnumerator HideRoutine()
    {
        yield return Wait.Seconds(SlowSeconds);
        ChangeSkeletonTimeScaleUponHit(false);
        yield return Wait.Seconds(HideSeconds - SlowSeconds);
        Deactivate();
    }

    private void ListenToSkeleton(bool listen)
    {
        if (listen == _listensToSkeleton)
            return;
        _listensToSkeleton = listen;
        if (listen)
        {
            _skeleton.Completed += Deactivate;
            _skeleton.EventFired += OnSkeletonEvent;
        }
        else
        {
            _skeleton.Completed -= Deactivate;
            _skeleton.EventFired -= OnSkeletonEvent;
        }
    }

    private void OnSkeletonEvent(string name) => PlayParticle();
}
