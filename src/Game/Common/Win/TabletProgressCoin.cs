/*
 * Takes a coin through its life in the pool. Init sets its size and target and opens it to taps,
 * Appear pops it in, and a tap leads through OnPointerDown to MoveNoScale, which credits it on
 * arrival. The other moves fly without a tap. Each motion is started by Fly, which keeps a single
 * running sequence in _seq, and most end through Land, which frees the coin once its trail has
 * faded. Busy goes with the node's activity, and disabling the node resets the coin.
 */
namespace ZideridVelora.Common.Win;

/// <summary>A pooled coin of the interface that pops in, may be tapped, and flies to a target.</summary>
internal sealed class TabletProgressCoin : Component, IPointerDown
{
    private const string AppearSound = "SFX_location_selection";
    private const string CollectSound = "moneta";
    private const float PopSeconds = 0.35f;
    private const float HopSeconds = 1.5f;
    private const float FlightSeconds = 1;
    private const float TrailFadeSeconds = 2;

    /// <summary>The coin's glittering look while it waits or flies.</summary>
    [Authored] internal Node _particleCoin;
    [Authored] internal ParticleEmitter _particleTrail;
    [Authored] internal ParticleEmitter _particleCollect;
    [Authored] internal Vector3 _initScale = new(3);

    /// <summary>The plain coin, which takes the taps.</summary>
    [Authored] internal Image _image;

    /// <summary>How far to either side, and how far below its parent, a hop lands.</summary>
    [Authored] internal float _range = 300;
    [Authored] internal float _distY = -200;
    /// <summary>
    /// Where a tapped coin flies. The public moves take their own target and ignore this one.
    /// </summary>
    private Node? _targ;
    private Tween? _seq;

    public bool Busy { get; private set; }

    public bool ReadyForClick { get; private set; }

    /// <summary>
    /// Freeing an active coin disables it, and so runs Kill, which also closes it to taps. Init
    /// must therefore come after the coin was last freed.
    /// </summary>
    public void SetBusy(bool busy) => Node.Active = Busy = busy;

    /// <summary>
    /// Does not activate the node; Appear does that, and reads the scale set here.
    /// </summary>
    public TabletProgressCoin Init(Node targ)
    {
        (Node.LocalScale, ReadyForClick, _targ) = (_initScale, true, targ);
        return this;
    }

    public TabletProgressCoin Appear()
    {
        AudioController.PlaySound(AppearSound, StreamGroup.FX);
        // Read before the scale drops to 0, since this is the size to pop back to.
        var scale = Node.LocalScale.X;
        SetBusy(true);
        _image.Enabled = true;
        Node.SetLocalScale(0);
        // The glitter waits until the pop has finished.
        Fly(Node.ScaleTo(scale, PopSeconds).Eased(Ease.OutElastic)).AppendCallback(EnableCoinParticle);
        return this;
    }

    /// <summary>Collects a waiting coin, and credits it on arrival.</summary>
    public void MoveNoScale(Node targ, float targetScale, Action? onComplete = null)
    {
        if (!ReadyForClick)
            return;
        // Closed before the flight starts, so a second tap cannot credit the coin twice.
        ReadyForClick = false;
        TakeOff();
        // Flight and scaling run side by side for one second, and the credit follows them.
        Land(Fly(Node.MoveTo(targ.Position, FlightSeconds)).Join(Node.ScaleTo(targetScale, FlightSeconds)), Credit).OnComplete(onComplete);
    }

    /// <summary>A hop and a flight, for show: nothing is credited.</summary>
    public void MoveWithFall(Node targ)
    {
        TakeOffInAnySize();
        AudioController.PlaySound(AppearSound, StreamGroup.FX);
        // The hop is in the parent's space, the flight after it in world space. The target's
        // position is read now, so the flight does not follow a target that moves during the hop.
        var hop = Node.LocalJumpTo(new Vector3(Dice.Range(-_range, _range), _distY, 0), Dice.Range(100, 150), 1, HopSeconds);
        Land(Fly(hop).Append(Node.MoveTo(targ.Position, FlightSeconds)), Chink);
    }

    /// <summary>A straight flight, for show.</summary>
    public void MoveFast(Node targ)
    {
        TakeOffInAnySize();
        Land(Fly(Node.MoveTo(targ.Position, FlightSeconds)), Chink);
    }

    /// <summary>Grows, flies and shrinks.</summary>
    public void Move(Node targ, Action? onComplete, bool addOnComplete)
    {
        SetBusy(true);
        _image.Enabled = true;
        Node.SetLocalScale(0);
        // Takes 0.35 + 1 + 0.35 seconds. It goes without Land because this move starts no trail
        // that would need time to fade.
        Fly(Node.ScaleTo(1, PopSeconds).Eased(Ease.InElastic))
            .Append(Node.MoveTo(targ.Position, FlightSeconds)).Append(Node.ScaleTo(0, PopSeconds))
            .OnComplete(addOnComplete ? Credit : null).OnComplete(() => SetBusy(false)).OnComplete(onComplete);
    }

    /// <summary>
    /// Clears the flags and effects but leaves the node's activity alone; SetBusy(false) is the way
    /// to put a coin back.
    /// </summary>
    public void Kill()
    {
        _seq?.Kill();
        (Busy, ReadyForClick) = (false, false);
        DisableTrailParticle();
        DisableCoinParticle();
    }

    public void EnableTrailParticle() => _particleTrail.Play();

    public void DisableTrailParticle() => _particleTrail.Stop();

    public void EnableCoinParticle() => _particleCoin.Active = true;

    public void DisableCoinParticle() => _particleCoin.Active = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!ReadyForClick || !_targ.IsAlive())
            return;
        _particleCollect.Play();
        // Sounds at the tap, because the arrival of a collected coin only credits it.
        Chink();
        MoveNoScale(_targ, targetScale: 1);
    }

    protected override void OnEnable() => Stage.ActiveSceneChanged += LeaveWithScene;

    protected override void OnDisable()
    {
        // Paired with OnEnable; otherwise the event would go on holding and calling a disabled
        // coin.
        Stage.ActiveSceneChanged -= LeaveWithScene;
        Kill();
    }

    private static void Chink() => AudioController.PlaySound(CollectSound, StreamGroup.FX);

    private static void Credit()
    {
        // Without a live counter the coin goes straight to the store, so the player still gets it.
        if (CoinsSystem.Instance.OrNull() is { } counter)
            counter.AddCoins(1);
        else
            CoinsDataStore.AddCoins(1);
    }

    // The tablet's coins outlive the scene.
    private void LeaveWithScene(Scene? from, Scene to) => SetBusy(false);

    private void TakeOffInAnySize()
    {
        // Replaces the size that Init gave.
        Node.SetLocalScale(Dice.Range(0.8f, 1.2f));
        TakeOff();
    }

    private void TakeOff()
    {
        SetBusy(true);
        // The plain picture takes the taps, so a flying coin shows only its particles and cannot
        // be tapped.
        _image.Enabled = false;
        EnableTrailParticle();
        EnableCoinParticle();
    }

    private Sequence Fly(Tween first)
    {
        // The earlier motion has to stop first, or two sequences would drive the same node.
        _seq?.Kill();
        var flight = Tween.Sequence().Append(first).OwnedBy(this);
        _seq = flight;
        return flight;
    }

    /// <summary>
    /// The glitter and trail stop before the arrival action, and the node stays active two seconds
    /// more, as freeing it at once would cut off the fading trail. A MoveFast coin is thus busy for
    /// 1 + 2 = 3 seconds.
    /// </summary>
    private Sequence Land(Sequence flight, Action onArrival) => flight
        .AppendCallback(DisableTrailParticle).AppendCallback(DisableCoinParticle).AppendCallback(onArrival)
        .AppendInterval(TrailFadeSeconds).OnComplete(() => SetBusy(false));
}
