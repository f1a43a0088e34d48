namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>A bag of coal in the bar: tapped, it fills every enabled instrument; dropped on one, it fills that one.</summary>
internal sealed class CoalUI : BaseBBQItem
{
    static CoalUI() => GameLoop.WasReset += () => OnClickCoalButton = null;

    public static event Action? OnClickCoalButton;

    public override void ClickButton()
    {
        if (_moveItem is { IsDrag: true })
            return;
        HideItem();
        DisableButton();
        OnClickCoalButton?.Invoke();
    }

    public override void TryGetOverlappingTargetCollider()
    {
        if (InstrumentUnder() is { } instrument)
        {
            instrument.SetCoal();
            HideItem();
        }
        else
        {
            _moveItem?.MoveToStartPos();
        }
    }
}
