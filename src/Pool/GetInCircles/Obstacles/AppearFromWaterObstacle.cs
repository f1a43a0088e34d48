/*
 * Runs a two-state cycle that keeps itself going once Init has been called. Init measures the box
 * the obstacle fills and draws a state, and SwitchState starts the change to the opposite one.
 * When the scale tween completes it records the new state and starts the delay counter, whose end
 * calls SwitchState again. ResetBehavior has to stop both the counter and the tweens, because
 * either could carry the cycle on.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;

namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>
/// An obstacle that rises out of the water and sinks back, over and over: risen it is solid, sunk it lets everything pass.
/// It never rises onto the boat or a circle; while one is over it, it waits and tries again.
/// </summary>
internal sealed class AppearFromWaterObstacle : Obstacle
{
    /// <summary>
    /// Only the starting capacity of the list: CanAppear asks whether anything was found, not how
    /// much.
    /// </summary>
    private const int MaxOverlappedColliderCount = 1;

    [Authored] internal CollideBounceScale? _scaler;
    [Authored] internal CollideBounceScale? _bounceScale;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal ParticleEmitter? _splashParticle;
    [Authored] internal int _disappearSortingOrder;
    [Authored] internal int _appearSortingOrder;
    [Authored] internal float _disappearScale = 0.2f;
    [Authored] internal float _appearScale = 1;
    [Authored] internal float _disappearedTime = 1;
    [Authored] internal float _appearedTime = 1;
    [Authored] internal float _timeToDisappear = 0.5f;
    [Authored] internal float _timeToAppear = 0.5f;

    private readonly List<Collider> _nonAllocOverlappedColliders = new(MaxOverlappedColliderCount);
    private DelayCounter _delayCounter;
    private State _state;
    private int _hiddenLayerMask;
    private Collider _collider2D;
    private Tween? _scaleTween;
    private Vector2 _leftBottomColliderPoint;
    private Vector2 _rightTopColliderPoint;
    private Vector2 _colliderExtends;

    public enum State
    {
        Appeared,
        Disappeared,
    }

    /// <summary>
    /// Changes only when a tween completes, so it still reads Disappeared during a rise and
    /// Appeared during a sinking.
    /// </summary>
    public State CurrentState => _state;

    /// <summary>Nothing of the boat or the circles stands where it would rise.</summary>
    public bool CanAppear
    {
        get
        {
            var centre = (_leftBottomColliderPoint + _rightTopColliderPoint) / 2;
            // The box is the one stored by Init, unrotated: at position (2, 3) with half size
            // (0.5, 1) the corners are (1.5, 2) and (2.5, 4), giving centre (2, 3) and size (1,
            // 2).
            Physics2D.OverlapBoxAll(centre, _rightTopColliderPoint - _leftBottomColliderPoint, 0, _hiddenLayerMask, into: _nonAllocOverlappedColliders);
            return _nonAllocOverlappedColliders.Count == 0;
        }
    }

    public override void Init()
    {
        // A collider's bounds are known only once it has joined the world, after the obstacle was created.
        _colliderExtends = _collider2D.Bounds.Size.XY / 2;
        var position = _collider2D.Node.Position2D;
        _leftBottomColliderPoint = position - _colliderExtends;
        _rightTopColliderPoint = position + _colliderExtends;
        RandomStateInit();
    }

    public override void Terminate() => ResetBehavior();

    public override void ResetBehavior()
    {
        _delayCounter.ResetCounting();
        KillTweens();
    }

    protected override void OnAwakeCustom()
    {
        _collider2D = Node.GetInChildren<Collider>(includeInactive: true)!;
        _delayCounter = new DelayCounter(this);
        _hiddenLayerMask = Layers.Mask(ObstacleLayers.BoatLayer, ObstacleLayers.CirclesLayer);
    }

    protected override void OnEnableCustom() => _delayCounter.OnDelayEnd += SwitchState;

    protected override void OnDisableCustom() => _delayCounter.OnDelayEnd -= SwitchState;

    private void RandomStateInit()
    {
        // The drawn state is the one it leaves, not the one it shows first: 0.7 gives Appeared, so
        // SwitchState starts a sinking at once.
        _state = Dice.Value > 0.5f ? State.Appeared : State.Disappeared;
        SwitchState();
    }

    private void SwitchState()
    {
        if (_state == State.Disappeared)
            TryAppear();
        else
            Disappear();
    }

    private void TryAppear()
    {
        if (!CanAppear)
        {
            // The state stays Disappeared, so the end of this delay leads back here for another
            // check.
            _delayCounter.StartCounting(_timeToAppear);
            return;
        }
        KillTweens();
        // Turns solid as the rise begins, while SetLayer waits for Appeared, when the rise is
        // complete.
        _collider2D.IsTrigger = false;
        _scaleTween = _spriteRenderer.Node.ScaleTo(_appearScale, _timeToAppear).Eased(Ease.OutSine).OwnedBy(this).OnComplete(Appeared);
    }

    private void Appeared()
    {
        PlaySplash();
        _scaler?.ProcessScale();
        _spriteRenderer.SortingOrder = _appearSortingOrder;
        SetLayer(ObstacleLayers.ObstaclesLayer);
        _state = State.Appeared;
        // With the default times an unhindered cycle takes 0.5 rising, 1 standing, 0.5 sinking and
        // 1 hidden, 3 in all.
        _delayCounter.StartCounting(_appearedTime);
        PlayParticles();
    }

    private void Disappear()
    {
        KillTweens();
        _scaleTween = _spriteRenderer.Node.ScaleTo(_disappearScale, _timeToDisappear).Eased(Ease.InSine).OwnedBy(this).OnComplete(Disappeared);
        PlaySplash();
        _spriteRenderer.SortingOrder = _disappearSortingOrder;
        // Layer and trigger change as the sinking starts, not when it ends, so things can pass
        // while the picture is still shrinking.
        SetLayer(ObstacleLayers.IgnoreAllLayer);
        _collider2D.IsTrigger = true;
        PlayParticles();
    }

    private void Disappeared()
    {
        _state = State.Disappeared;
        _delayCounter.StartCounting(_disappearedTime);
    }

    /// <summary>
    /// The collider is searched for among the children and may sit on another node, so both nodes
    /// get the layer.
    /// </summary>
    private void SetLayer(int layer) => _collider2D.Node.Layer = Node.Layer = layer;

    private void KillTweens()
    {
        _bounceScale?.KillTween();
        _scaleTween?.Kill();
        _scaleTween = null;
    }

    private void PlayParticles()
    {
        _splashParticle?.Stop();
        _splashParticle?.Play();
    }

    private static void PlaySplash() => AllServices.Container.Single<ISoundRegistry>()?.TryToPlaySound(SoundKeys.AppearObstacleSplashSoundKey);
}
