namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>The button of a saved or preset card.</summary>
internal sealed class UIInvCollectionItem : UIButtonBase, ISavedTile<SavableParams>
{
    private const float ShrinkSeconds = 1;

    [Authored] internal Image _mainImage;

    /// <summary>What a saved card shows whose thumbnail can't be read: a plain card, still to be picked or deleted.</summary>
    [Authored] internal Sprite _plainFace;

    internal SavableParams? _savebleParams;
    private Task<Sprite?>? _reading;

    public static event Action<Sprite?>? OnSelected;

    public Sprite? Picture => _mainImage.Sprite;

    public bool IsPreset => _savebleParams is null;

    /// <summary>The saved card it stands for; none for a preset.</summary>
    public SavableParams? Item => _savebleParams;

    /// <summary>The reading of the saved card's thumbnail, while it has not been shown.</summary>
    internal Task? Reading => _reading;

    /// <summary>Whether it is shrinking away with its deleted card.</summary>
    public bool IsDeleted { get; private set; }

    /// <summary>
    /// Stands for a saved card, whose picture stays hidden until <see cref="Read"/> hands it the reading of its thumbnail
    /// and <see cref="TakeThumbnail"/> finds that done.
    /// </summary>
    public void Init(SavableParams item)
    {
        Release();
        _savebleParams = item;
        Init((Sprite?)null);
        _mainImage.Node.Active = false;
    }

    /// <summary>Its thumbnail is the one at that place of those being read on a worker.</summary>
    public void Read(Task<Sprite?[]> reading, int place) =>
        _reading = reading.ContinueWith(read => read.Result[place], TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>
    /// Shows the saved card's thumbnail once it is read, or the plain face where it can't be: the card stays in its place,
    /// so nothing after it moves. Null while it is being read.
    /// </summary>
    public bool? TakeThumbnail()
    {
        if (_reading is not { IsCompleted: true } read)
            return _reading is null ? true : null;
        _reading = null;
        if (!read.IsCompletedSuccessfully)
            Log.Exception(read.Exception!.GetBaseException());
        Init((read.IsCompletedSuccessfully ? read.Result : null) ?? _plainFace);
        _mainImage.Node.Active = true;
        return true;
    }

    /// <summary>Lets go of a saved card's thumbnail and hides the button, until it stands for another card.</summary>
    public void Release()
    {
        Node.Active = false;
        _reading = null;
        if (_savebleParams is null)
            return;
        // Its pixels go now rather than once they have lain unused a while; the plain face is the scene's own art.
        Picture?.Texture?.FreeRaster();
        Picture?.Encoded?.FreeRaster();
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
