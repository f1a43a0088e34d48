namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>The button of a saved or preset card.</summary>
internal sealed class UIInvCollectionItem : UIButtonBase
{
    private const float ShrinkSeconds = 1;

    [Authored] internal Image _mainImage;

    internal SavableParams? _savebleParams;

    public static event Action<Sprite?>? OnSelected;

    public Sprite? Picture => _mainImage.Sprite;

    public bool IsPreset => _savebleParams is null;

    /// <summary>Whether it is shrinking away with its deleted card.</summary>
    public bool IsDeleted { get; private set; }

    /// <summary>Stands for a saved card, and shows its thumbnail; none where the card's photo is lost.</summary>
    public void Init(SavableParams item)
    {
        Release();
        _savebleParams = item;
        Init(InvitationsCollection.ThumbnailOf(item));
    }

    /// <summary>Lets go of a saved card's thumbnail and hides the button, until it stands for another card.</summary>
    public void Release()
    {
        Node.Active = false;
        if (_savebleParams is null)
            return;
        Picture?.Texture?.FreeRaster();
        Init((Sprite?)null);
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
        IsDeleted = true;
        Button.Interactable = false;
        Node.ScaleTo(0, ShrinkSeconds).OnComplete(Node.Destroy).OwnedBy(this);
    }
}
