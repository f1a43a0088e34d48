namespace ZideridVelora.Beach.Cafe.Props;

/// <summary>A thing on the bar that moves out of the way.</summary>
internal sealed class DecorItem : Component
{
    [Authored] internal Node _hidePosition;

    public void HideItem() => Node.MoveTo(_hidePosition.Position, 1).Eased(Ease.Linear).OwnedBy(this);
}
