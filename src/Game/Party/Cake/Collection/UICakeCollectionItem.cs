namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Brings a saved cake back without baking it again.</summary>
internal sealed class UICakeCollectionItem : UIButtonBase
{
    [Authored] internal Image _mainImage;
    internal CakeSavedParams _savebleParams = new();

    static UICakeCollectionItem() => GameLoop.WasReset += () => OnSelected = null;

    public static event Action<CakeSavedParams>? OnSelected;

    /// <summary>The saved cake that the button stands for; its thumbnail comes with <see cref="ShowThumbnail"/>.</summary>
    public void Init(CakeSavedParams item) => _savebleParams = item;

    public void ShowThumbnail() => _mainImage.Sprite = _savebleParams.LoadThumbnail() ?? _mainImage.Sprite;

    public override void ButtonPressed() => OnSelected?.Invoke(_savebleParams);

    public void ClearCakeFromCollection() => CakeCollection.Delete(_savebleParams);

    public void Delete()
    {
        ClearCakeFromCollection();
        Button.Interactable = false;
        Node.ScaleTo(0, 1).OnComplete(Node.Destroy).OwnedBy(this);
    }
}
