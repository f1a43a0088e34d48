namespace ZideridVelora.Party.Candles.Toys;

/// <summary>Something that falls across the screen until it is tapped or has fallen all the way.</summary>
internal abstract class ToyBase : Component, IPointerDown
{
    private const float BurstSeconds = 1.7f;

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

/// <summary>Only bursts.</summary>
internal sealed class ToyBad : ToyBase;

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
    protected override IEnumerator ClickRoutine()
    {
        TurnOffForcedAll();
        AudioController.PlaySound("SFX_ring_explosion");
        return base.ClickRoutine();
    }
}
