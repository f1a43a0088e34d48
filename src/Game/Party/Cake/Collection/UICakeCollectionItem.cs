namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Brings a saved cake back without baking it again.</summary>
internal sealed class UICakeCollectionItem : UIButtonBase, ISavedTile<CakeSavedParams>
{
    [Authored] internal Image _mainImage;
    internal CakeSavedParams? _savebleParams;

    // The plain cake that the tile shows where a saved cake has no thumbnail.
    private Sprite? _plain;
    private Task<Sprite?>? _reading;

    static UICakeCollectionItem() => GameLoop.WasReset += () => OnSelected = null;

    public static event Action<CakeSavedParams>? OnSelected;

    public CakeSavedParams? Item => _savebleParams;

    /// <summary>The reading of the saved cake's thumbnail, while it has not been shown.</summary>
    internal Task? Reading => _reading;

    public bool IsDeleted { get; private set; }

    /// <summary>
    /// Stands for a saved cake, whose picture stays hidden until <see cref="Read"/> hands it the reading of its thumbnail
    /// and <see cref="TakeThumbnail"/> finds that done.
    /// </summary>
    public void Init(CakeSavedParams item)
    {
        _plain ??= _mainImage.Sprite;
        Release();
        _savebleParams = item;
        _mainImage.Node.Active = false;
    }

    /// <summary>Its thumbnail is the one at that place of those being read on a worker.</summary>
    public void Read(Task<Sprite?[]> reading, int place) =>
        _reading = reading.ContinueWith(read => read.Result[place], TaskContinuationOptions.ExecuteSynchronously);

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
        // Its pixels go now rather than once they have lain unused a while; the plain cake is the scene's own art.
        if (_mainImage.Sprite != _plain)
        {
            _mainImage.Sprite?.Texture?.FreeRaster();
            _mainImage.Sprite?.Encoded?.FreeRaster();
        }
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
