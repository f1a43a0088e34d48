namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>A pencil on the panel, which swells while it is the chosen one.</summary>
internal sealed class InvitationPanelPencil : Component
{
    private const float ChosenScale = 1.1f;
    private const float SwellSeconds = 1;

    [Authored] internal RectNode _rectTransform;

    /// <summary>Shows behind the chosen pencil.</summary>
    [Authored] internal Node _highlight;

    private Tween? _tweener;

    public void Select() => Mark(isChosen: true);

    public void Deselect() => Mark(isChosen: false);

    private void Mark(bool isChosen)
    {
        _highlight.Active = isChosen;
        _tweener?.Kill();
        _tweener = _rectTransform.ScaleTo(isChosen ? ChosenScale : 1, SwellSeconds).Eased(Ease.OutElastic).OwnedBy(this);
    }
}
