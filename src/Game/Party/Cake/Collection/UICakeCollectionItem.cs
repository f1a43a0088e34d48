namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Brings a saved cake back without baking it again.</summary>
internal sealed class UICakeCollectionItem : UIButtonBase, ISavedTile<CakeSavedParams>
{
    [Authored] internal Image _mainImage;
    internal CakeSavedParams? _savebleParams;

    // The plain cake that the tile shows where a saved cake has no thumbnail.
    private Sprite? _plain;
    private Task<Sprite?>? _reading;

    // The tiles' thumbnails are read one after another: reads of the album at once, where its thumbnails are being made
    // again, can each wait for what the other holds.
    private static Task _lastReading = Task.CompletedTask;

    static UICakeCollectionItem() => GameLoop.WasReset += () => OnSelected = null;

    public static event Action<CakeSavedParams>? OnSelected;

    public CakeSavedParams? Item => _savebleParams;

    /// <summary>The reading of the saved cake's thumbnail, while it has not been shown.</summary>
    internal Task? Reading => _reading;

    public bool IsDeleted { get; private set; }

    /// <summary>
    /// Stands for a saved cake, whose thumbnail is read on a worker and shows once <see cref="TakeThumbnail"/> finds it read;
    /// the picture stays hidden until then.
    /// </summary>
    public void Init(CakeSavedParams item)
    {
        _plain ??= _mainImage.Sprite;
        Release();
        _savebleParams = item;
        _mainImage.Node.Active = false;
        _reading = _lastReading.ContinueWith(_ => item.ReadThumbnail(), TaskScheduler.Default);
        _lastReading = _reading;
    }

    /// <summary>Shows the thumbnail once it is read, or the plain cake where there is none. Null while it is being read.</summary>
    public bool? TakeThumbnail()
    {
        if (_reading is null)
            return true;
        if (!_reading.IsCompleted)
            return null;
        var read = _reading;
        _reading = null;
        if (!read.IsCompletedSuccessfully)
            Log.Exception(read.Exception!.GetBaseException());
        _mainImage.Sprite = (read.IsCompletedSuccessfully ? read.Result : null) ?? _plain;
        _mainImage.Node.Active = true;
        return true;
    }

    /// <summary>Lets go of the saved cake's thumbnail and hides the button, until it stands for another cake.</summary>
    public void Release()
    {
        Node.Active = false;
        _reading = null;
        if (_mainImage.Sprite != _plain)
            _mainImage.Sprite?.Texture?.FreeRaster();
        _mainImage.Sprite = _plain;
    }

    public override void ButtonPressed()
    {
        if (_savebleParams is { } cake)
            OnSelected?.Invoke(cake);
    }

    public void ClearCakeFromCollection()
    {
        if (_savebleParams is { } cake)
            CakeCollection.Delete(cake);
    }

    public void Delete()
    {
        if (_savebleParams is null)
            return;
        ClearCakeFromCollection();
        IsDeleted = true;
        Button.Interactable = false;
        Node.ScaleTo(0, 1).OnComplete(Node.Destroy).OwnedBy(this);
    }
}
