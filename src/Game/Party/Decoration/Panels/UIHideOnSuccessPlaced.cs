namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>Folds its button away once it has given one item that found a place.</summary>
internal sealed class UIHideOnSuccessPlaced : DecorButtonCompanion
{
    private const float HideSeconds = 0.5f;

    public event Action? OnHidden;

    protected override void OnItemCreated(SelectionType type, DecorItemGameObject item)
    {
        if (type == SelectionType.Click)
            Hide();
        else
            item.OnPlaced += (_, _) => Hide();
    }

    private void Hide()
    {
        // A second tap on the folding button would make a second item.
        Creator.Enabled = false;
        Node.ScaleYTo(0, HideSeconds).OwnedBy(this).OnComplete(() =>
        {
            Node.Active = false;
            OnHidden?.Invoke();
        });
    }
}
