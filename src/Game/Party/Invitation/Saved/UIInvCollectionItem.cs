namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>The button of a saved or preset card.</summary>
internal sealed class UIInvCollectionItem : SavedTileButton<SavableParams>
{
    /// <summary>What a saved card shows whose thumbnail can't be read: a plain card, still to be picked or deleted.</summary>
    [Authored] internal Sprite _plainFace;

    public static event Action<Sprite?>? OnSelected;

    public Sprite? Picture => _mainImage.Sprite;

    public bool IsPreset => _savebleParams is null;

    protected override Sprite? Plain => _plainFace;

    /// <summary>Shows a preset card's picture.</summary>
    public void Init(Sprite? sprite) => _mainImage.Sprite = sprite;

    /// <summary>A saved card is chosen in its full size, which only its thumbnail stands for here.</summary>
    public override void ButtonPressed() =>
        OnSelected?.Invoke(_savebleParams is { } saved ? InvitationsCollection.PictureOf(saved) ?? Picture : Picture);

    protected override void Forget(SavableParams card) => InvitationsCollection.Delete(card);
}
