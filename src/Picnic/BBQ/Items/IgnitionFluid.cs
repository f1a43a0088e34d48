namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>Lighter fluid in the bar; it takes only on an instrument that has coal.</summary>
internal sealed class IgnitionFluid : BaseBBQItem
{
    static IgnitionFluid() => GameLoop.WasReset += () => OnClickIgnitionButton = null;

    public static event Action? OnClickIgnitionButton;

    public override void ClickButton() => OnClickIgnitionButton?.Invoke();

    public override void TryGetOverlappingTargetCollider()
    {
        if (InstrumentUnder() is { IsSetCoal: true })
        {
            OnClickIgnitionButton?.Invoke();
            HideItem();
        }
        else
        {
            _moveItem?.MoveToStartPos();
        }
    }
}
