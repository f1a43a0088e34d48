namespace ZideridVelora.Party.Candles.Toys;

/// <summary>A toy that flies into the ring when it is tapped, and counts there.</summary>
internal abstract class ScoringToy : ToyBase
{
    public const float DefaultScale = 0.65f;

    [Authored] internal Node shineTrainParticle;
    [Authored] internal float defaultScale = DefaultScale;
    [Authored] internal Node? winFlyPosition;

    // Tapped, and not yet counted.
    private bool _isComing;

    /// <summary>Tapped, and on its way to the ring.</summary>
    public bool IsComing => _isComing;

    public Node? WinFlyPosition { get => winFlyPosition; set => winFlyPosition = value; }

    /// <summary>Seconds of the flight into the ring.</summary>
    public float SpeedFlyToWin { get; set; } = 0.5f;

    /// <summary>Seconds of the shrinking there.</summary>
    public float SpeedHide { get; set; } = 0.2f;

    /// <summary>A toy was tapped, and its points are on their way to the ring.</summary>
    public static event Action<int>? OnCaught;

    /// <summary>What it counts in the ring.</summary>
    public abstract int Points { get; }

    protected override string KindSound => "SFX_toy_catch";

    public override void TurnOn()
    {
        _isComing = false;
        Node.SetLocalScale(defaultScale);
        base.TurnOn();
    }

    public override void TurnOff()
    {
        if (_isComing && Node.Active)
            OnCaught?.Invoke(-Points);
        _isComing = false;
        shineTrainParticle.Active = false;
        base.TurnOff();
    }

    protected abstract void Collect();

    protected override IEnumerator ClickRoutine()
    {
        // The tap answers at once: sparkles where it was, and the ring shows what is coming.
        turnOffParticle.Play();
        _isComing = true;
        OnCaught?.Invoke(Points);
        shineTrainParticle.Active = true;
        Node.MoveTo((WinFlyPosition ?? Node).Position2D, SpeedFlyToWin).Eased(Ease.Linear).OnComplete(Arrive).OwnedBy(this);
        yield return null;
        yield return null;
        yield return Wait.Seconds(SpeedFlyToWin + SpeedHide);

        // Put out on its way by a ring that filled meanwhile, it counts for nothing.
        if (!_isComing)
            yield break;
        _isComing = false;
        Collect();
        Node.Active = false;
    }

    private void Arrive()
    {
        Node.ScaleTo(0, SpeedHide).OwnedBy(this);
        shineTrainParticle.Active = false;
        AudioController.PlaySound("moneta");
    }
}

/// <summary>Counts one.</summary>
internal sealed class ToyGood : ScoringToy
{
    public static event Action? OnCollectToy;

    public event Action? OnClickToy;

    public override int Points => 1;

    protected override void Collect() => OnCollectToy?.Invoke();

    protected override IEnumerator ClickRoutine()
    {
        OnClickToy?.Invoke();
        return base.ClickRoutine();
    }
}

/// <summary>Counts two.</summary>
internal sealed class ToyThunder : ScoringToy
{
    public static event Action? OnCollectToy;

    public override int Points => 2;

    protected override void Collect() => OnCollectToy?.Invoke();
}
