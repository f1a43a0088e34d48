namespace ZideridVelora.Characters.Creator;

/// <summary>A portrait that was taken in this scene, under its character's index.</summary>
internal sealed record TempReadyImages(string Name, PhotoData PhotoData);

/// <summary>The out-of-sight studio where a finished character is photographed and entered into the collection.</summary>
internal sealed class PhotoCharRoot : Component
{
    private const float SettleSeconds = 0.1f;

    private static readonly Clip AtRest = new("Portrait", 1);

    [Authored] internal PhotoCamera _photoCamera;

    private readonly List<TempReadyImages> _tempReadyImages = [];

    public static PhotoCharRoot? Instance { get => field.OrNull(); private set; }

    public IReadOnlyList<TempReadyImages> TempImages => _tempReadyImages;

    public bool IsContainsFor(string name) => GetTempReadySprite(name) is not null;

    public Sprite? GetTempReadySprite(string name) => _tempReadyImages.Find(image => image.Name == name)?.PhotoData.sprite;

    public void AddToTemporary(PhotoData photo, int index) => _tempReadyImages.Add(new($"{index}", photo));

    public void CreatePhoto(RandomCharCreatorHolder holder, RandomCharParam record, Action? onComplete) =>
        StartRoutine(IePhoto(holder, record, onComplete));

    protected override void OnCreate() => Instance = this;

    private IEnumerator IePhoto(RandomCharCreatorHolder holder, RandomCharParam record, Action? onComplete)
    {
        holder.Node.SetParent(Node);
        holder.Node.LocalPosition = Vector3.Zero;
        holder.Character.CharacterAnimations.Play(new AnimMovementImmediate());
        yield return Wait.Seconds(SettleSeconds);

        // Nobody is to be caught in the middle of a blink.
        holder.Character.CharacterSkinController.Skeleton.Hold(AtRest, 0);
        var photo = _photoCamera.MakePhoto();

        // Its pixels come back over the next frames; the album takes them once they are all here, and the character and
        // its record wait for that. Meanwhile a frame finds the index, and makes room under it: a character whose record
        // was lost has left its portrait under this very index.
        yield return null;
        record.index = RandomCharCollection.GetLastIncrementedIndex();
        SpritesRepository.Remove(CollectionType.Characters, $"{record.index}");
        yield return Wait.While(() => photo.texture2D.IsReadingBack);
        SpritesRepository.AddToRepository(CollectionType.Characters, photo.texture2D, $"{record.index}");
        AddToTemporary(photo, record.index);

        // Reading and writing the collection takes a frame of its own.
        yield return null;
        RandomCharCollection.Add(record);
        onComplete?.Invoke();
    }
}
