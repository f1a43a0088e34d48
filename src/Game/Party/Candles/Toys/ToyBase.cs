namespace ZideridVelora.Party.Candles.Toys;

/// <summary>Something that falls across the screen until it is tapped or has fallen all the way.</summary>
internal abstract class ToyBase : Component, IPointerDown
{
    private const float BurstSeconds = 1.7f;
    private const float PopSeconds = 0.25f;

    [Authored] internal ParticleEmitter turnOffParticle;
    [Authored] internal CircleCollider collider;
    [Authored] internal Node toyGO;
    [Authored] internal float lifeStepY = 10;
    [Authored] internal float flySpeed = 5;
    private Tween? tweenMove;

    public event Action? OnTurnOffForcedAll;

    public event Action? OnPauseMovingAll;

    /// <summary>How far it falls.</summary>
    public float LifeStepY { get => lifeStepY; set => lifeStepY = value; }

    /// <summary>How many seconds the fall takes.</summary>
    public float FlySpeed { get => flySpeed; set => flySpeed = value; }

    public void OnPointerDown(PointerEvent eventData) => Click();

    public void Click()
    {
        if (!collider.Enabled)
            return;
        tweenMove?.Kill();
        DisableCollider();
        AudioController.PlaySound("Button - Click");
        if (KindSound is { } sound)
            AudioController.PlaySound(sound);
        StartRoutine(ClickRoutine());
    }

    public void Launch() =>
        tweenMove = Node.MoveYTo(Node.Position.Y - LifeStepY, FlySpeed).Eased(Ease.Linear).OnComplete(TurnOff).OwnedBy(this);

    public virtual void TurnOn()
    {
        // The end of its last life may still be pending.
        CancelCalls();
        toyGO.Active = true;
        EnableCollider();

        // It comes into sight whole, rather than sliding in from under the screen's edge.
        toyGO.SetLocalScale(0);
        toyGO.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).OwnedBy(this);
    }

    public virtual void TurnOff()
    {
        if (!Node.Active)
            return;
        tweenMove?.Kill();
        DisableCollider();
        Vanish();
        CallLater(() => Node.Active = false, turnOffParticle.Duration, realTime: true);
    }

    public void PauseMoving() => tweenMove?.Pause();

    public void PlayMoving() => tweenMove?.Play();

    public void PauseMovingTutorial()
    {
        PauseMoving();
        DisableCollider();
    }

    public void EnableCollider() => collider.Enabled = true;

    public void DisableCollider() => collider.Enabled = false;

    /// <summary>What the tap sounds like besides the click, so that a child hears at once whether it was a good catch.</summary>
    protected virtual string? KindSound => null;

    protected void TurnOffForcedAll() => OnTurnOffForcedAll?.Invoke();

    protected void PauseMovingAll() => OnPauseMovingAll?.Invoke();

    /// <summary>What a tap does; unless a kind does otherwise, the toy bursts.</summary>
    protected virtual IEnumerator ClickRoutine()
    {
        Vanish();
        yield return null;
        yield return Wait.Seconds(BurstSeconds);
        Node.Active = false;
    }

    // What is gone already must not burst a second time.
    private void Vanish()
    {
        if (toyGO.Active)
            turnOffParticle.Play();
        toyGO.Active = false;
    }
}

/// <summary>Only bursts, in a grey puff and with a grumble.</summary>
internal sealed class ToyBad : ToyBase
{
    protected override string KindSound => "SFX_toy_bad";
}

/// <summary>Freezes all toys for a moment.</summary>
internal sealed class ToyClock : ToyBase
{
    protected override IEnumerator ClickRoutine()
    {
        PauseMovingAll();
        return base.ClickRoutine();
    }
}

/// <summary>Clears the screen of toys.</summary>
internal sealed class ToyBomb : ToyBase
{
    protected override string KindSound => "SFX_toy_bad";

    protected override IEnumerator ClickRoutine()
    {
        TurnOffForcedAll();
        AudioController.PlaySound("SFX_ring_explosion");
        return base.ClickRoutine();
    }
}
