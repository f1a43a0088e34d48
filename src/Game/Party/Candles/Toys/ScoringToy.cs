namespace ZideridVelora.Party.Candles.Toys;

/// <summary>A toy that flies into the ring when it is tapped, and counts there.</summary>
internal abstract class ScoringToy : ToyBase
{
    public const float DefaultScale = 0.65f;

    [Authored] internal Node shineTrainParticle;
    [Authored] internal float defaultScale = DefaultScale;
    [Authored] internal Node? winFlyPosition;

    public Node? WinFlyPosition { get => winFlyPosition; set => winFlyPosition = value; }

    /// <summary>Seconds of the flight into the ring.</summary>
    public float SpeedFlyToWin { get; set; } = 0.5f;

    /// <summary>Seconds of the shrinking there.</summary>
    public float SpeedHide { get; set; } = 0.2f;

    public override void TurnOn()
    {
        Node.SetLocalScale(defaultScale);
        base.TurnOn();
    }

    public override void TurnOff()
    {
        shineTrainParticle.Active = false;
        base.TurnOff();
    }

    protected abstract void Collect();

    protected override IEnumerator ClickRoutine()
    {
        shineTrainParticle.Active = true;
        Node.MoveTo((WinFlyPosition ?? Node).Position2D, SpeedFlyToWin).Eased(Ease.Linear).OnComplete(Arrive).OwnedBy(this);
        yield return null;
        yield return null;
        yield return Wait.Seconds(SpeedFlyToWin + SpeedHide);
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

    protected override void Collect() => OnCollectToy?.Invoke();
}
