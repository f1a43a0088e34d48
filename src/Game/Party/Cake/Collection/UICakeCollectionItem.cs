namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Brings a saved cake back without baking it again.</summary>
internal sealed class UICakeCollectionItem : SavedTileButton<CakeSavedParams>
{
    // The plain cake that the tile shows where a saved cake has no thumbnail: the picture it was made with.
    private Sprite? _plain;

    static UICakeCollectionItem() => GameLoop.WasReset += () => OnSelected = null;

    public static event Action<CakeSavedParams>? OnSelected;

    protected override Sprite? Plain => _plain;

    protected override Sprite? Waiting => _plain;

    public override void Init(CakeSavedParams item)
    {
        _plain ??= _mainImage.Sprite;
        base.Init(item);
    }

    public override void ButtonPressed()
    {
        if (_savebleParams is { } cake)
            OnSelected?.Invoke(cake);
    }

    public void ClearCakeFromCollection()
    {
        if (_savebleParams is { } cake)
            Forget(cake);
    }

    protected override void Forget(CakeSavedParams cake) => CakeCollection.Delete(cake);
}
