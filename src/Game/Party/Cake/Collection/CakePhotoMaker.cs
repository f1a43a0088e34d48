namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Photographs the cake alone, and puts the photo in the album if the cake joins the collection.</summary>
internal sealed class CakePhotoMaker : Component
{
    [Authored] internal CakeLoader _cakeLoader;
    [Authored] internal PhotoCamera _photoCamera;

    /// <summary>Where the cake stands for its photo, away from the kitchen and its candles.</summary>
    [Authored] internal Node _rootTarget;

    private Node? _cake;
    private Texture? _photoTexture;

    public event Action? OnPhotoEnd;

    public void Init(Node cake) => _cake = cake;

    public void MakeCakePhoto() => StartRoutine(Photograph(_cake ?? throw new InvalidOperationException("There is no cake yet.")));

    public void SaveCakePhoto(CakeSavedParams cakeParams) =>
        SpritesRepository.AddToRepository(CollectionType.Cake, _photoTexture, cakeParams.PhotoName);

    protected override void OnEnable() => _cakeLoader.OnNewCakeSaved += SaveCakePhoto;

    protected override void OnDisable() => _cakeLoader.OnNewCakeSaved -= SaveCakePhoto;

    private IEnumerator Photograph(Node cake)
    {
        yield return Wait.EndOfFrame;
        var place = cake.Position;
        cake.Position = _rootTarget.Position;
        var photo = _photoTexture = _photoCamera.MakePhoto().texture2D;
        cake.Position = place;

        // Its pixels come back over the next frames; the cake is saved, and the photo with it, once they are all here.
        yield return Wait.While(() => photo.IsReadingBack);
        OnPhotoEnd?.Invoke();
    }
}
