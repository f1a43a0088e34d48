namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>The button of an item that is never locked.</summary>
internal sealed class InvitationPanelDecorItem : PanelDecorItem<DecorItemConfig>
{
    protected override void OnComposed() => Node.Find("MainImage")?.Require<Image>().Sprite = DecorConfig.PanelSprite;
}
