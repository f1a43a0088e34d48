namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>The button of a saved or preset card.</summary>
internal sealed class UIInvCollectionItem : UIButtonBase
{
    private const float ShrinkSeconds = 1;

    [Authored] internal Image _mainImage;

    private SavableParams? _savebleParams;

    public static event Action<Sprite?>? OnSelected;

    public Sprite? Picture => _mainImage.Sprite;

    public bool IsPreset => _savebleParams is null;

    /// <summary>The saved card that the button stands for; its thumbnail comes with <see cref="ShowThumbnail"/>.</summary>
    public void Init(SavableParams item) => _savebleParams = item;

    /// <summary>A card whose photo is lost would be a blank tile, so it goes.</summary>
    public void ShowThumbnail()
    {
        if (_savebleParams is null)
            return;
        Init(InvitationsCollection.ThumbnailOf(_savebleParams));
        Node.Active = Picture is not null;
    }

    public void Init(Sprite? sprite) => _mainImage.Sprite = sprite;

    /// <summary>A saved card is chosen in its full size, which only its thumbnail stands for here.</summary>
    public override void ButtonPressed() =>
        OnSelected?.Invoke(_savebleParams is { } saved ? InvitationsCollection.PictureOf(saved) ?? Picture : Picture);

    /// <summary>A preset can't be deleted.</summary>
    public void Delete()
    {
        if (_savebleParams is null)
            return;
        InvitationsCollection.Delete(_savebleParams);
        Button.Interactable = false;
        Node.ScaleTo(0, ShrinkSeconds).OnComplete(Node.Destroy).OwnedBy(this);
    }
}
