namespace ZideridVelora.Common.Look.Interface;

/// <summary>
/// The button of a tile of saved things, which shows the thumbnail of the one it stands for once that is read on a worker.
/// Where the thumbnail can't be read the tile shows its plain picture, the scene's own art, and keeps its place all the same.
/// </summary>
internal abstract class SavedTileButton<TItem> : UIButtonBase, ISavedTile<TItem> where TItem : class
{
    private const float ShrinkSeconds = 1;

    [Authored] internal Image _mainImage;

    internal TItem? _savebleParams;
    private Task<Sprite?>? _reading;

    public TItem? Item => _savebleParams;

    /// <summary>The reading of the saved thing's thumbnail, while it has not been shown.</summary>
    internal Task? Reading => _reading;

    /// <summary>Whether it is shrinking away with its deleted item.</summary>
    public bool IsDeleted { get; private set; }

    /// <summary>What the tile shows where a thumbnail can't be read; the scene's own art, whose pixels are never let go of here.</summary>
    protected abstract Sprite? Plain { get; }

    /// <summary>What the picture holds while the tile waits for a thumbnail or for another item: nothing, unless a tile says.</summary>
    protected virtual Sprite? Waiting => null;

    /// <summary>
    /// Stands for a saved thing, whose picture stays hidden until <see cref="Read"/> hands it the reading of its thumbnail
    /// and <see cref="TakeThumbnail"/> finds that done.
    /// </summary>
    public virtual void Init(TItem item)
    {
        Release();
        _savebleParams = item;
        _mainImage.Sprite = Waiting;
        _mainImage.Node.Active = false;
    }

    /// <summary>Its thumbnail is the one at that place of those being read on a worker.</summary>
    public void Read(Task<Sprite?[]> reading, int place) =>
        _reading = reading.ContinueWith(read => read.Result[place], TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>
    /// Shows the thumbnail once it is read, or the plain picture where there is none or the read failed: the tile stays in
    /// its place, so nothing after it moves. Null while it is being read.
    /// </summary>
    public bool? TakeThumbnail()
    {
        if (_reading is not { IsCompleted: true } read)
            return _reading is null ? true : null;
        _reading = null;
        if (!read.IsCompletedSuccessfully)
            Log.Exception(read.Exception!.GetBaseException());
        _mainImage.Sprite = (read.IsCompletedSuccessfully ? read.Result : null) ?? Plain;
        _mainImage.Node.Active = true;
        return true;
    }

    /// <summary>
    /// Lets go of the thumbnail and hides the button, until it stands for another item. One that stands for none keeps its
    /// picture, which is not a thumbnail.
    /// </summary>
    public void Release()
    {
        Node.Active = false;
        _reading = null;
        if (_savebleParams is null)
            return;
        // Its pixels go now rather than once they have lain unused a while.
        var shown = _mainImage.Sprite;
        if (shown != Plain)
        {
            shown?.Texture?.FreeRaster();
            shown?.Encoded?.FreeRaster();
        }
        _mainImage.Sprite = Waiting;
    }

    /// <summary>Deletes its item from the saved ones and shrinks away; one that stands for none can't be deleted.</summary>
    public void Delete()
    {
        if (_savebleParams is not { } item)
            return;
        Forget(item);
        IsDeleted = true;
        Button.Interactable = false;
        Node.ScaleTo(0, ShrinkSeconds).OnComplete(Node.Destroy).OwnedBy(this);
    }

    /// <summary>Deletes the item from the saved ones.</summary>
    protected abstract void Forget(TItem item);
}
