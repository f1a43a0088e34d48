/*
 * Initialize sizes the board, copies one set of stickers and holders for each section, and puts
 * the photos into the holders in album order. After that NearbyPhotos looks after the pictures:
 * OnLateUpdate passes it the camera's view each frame, and OnDestroy has it let go of them.
 */
namespace ZideridVelora.Party.CollectionBoard;

/// <summary>Lays the board out: as many sections side by side as the album's photos need, the first round the origin.</summary>
internal sealed class Space : Component
{
    private const int PhotosInSection = 4;

    [Authored] internal SpriteRenderer _boardSpriteRenderer;
    [Authored] internal Vector2 _defaultSize = new(20.48f, 20.48f);
    [Authored] internal PhotoHoldersContainer _photoHoldersContainerPrefab;
    [Authored] internal StickersContainer _stickersContainerPrefab;
    [Authored] internal Photo _photoPrefab;
    [Authored] internal Node _parent;
    internal readonly List<PhotoHolder> _photoHolders = [];
    private readonly List<IPresentable> _presentableItems = [];
    private int _itemGroupsNumber;

    /// <summary>The middle of the last section.</summary>
    public Vector2 LastGroupPosition { get; private set; }

    public IReadOnlyList<IPresentable> PresentableItems => _presentableItems;

    /// <summary>The photos' pictures, which only those near the camera have.</summary>
    public NearbyPhotos? Pictures { get; private set; }

    public void Initialize(int photoCount)
    {
        // Rounds up to whole sections: 4 photos need 1, 5 need 2. With 0 photos, -1 / 4 truncates
        // to 0, so an empty album still gets one section.
        _itemGroupsNumber = (photoCount - 1) / PhotosInSection + 1;
        LastGroupPosition = new(_defaultSize.X * (_itemGroupsNumber - 1), 0);
        _boardSpriteRenderer.Size = _defaultSize * new Vector2(_itemGroupsNumber, 1);
        // The first section is centred on the origin, so the board's middle is halfway to the last
        // one. Three sections are 61.44 wide round x = 20.48 and reach from -10.24 to 51.2.
        _boardSpriteRenderer.Node.LocalPosition = (LastGroupPosition / 2).WithZ(0);
        for (var section = 0; section < _itemGroupsNumber; section++)
        {
            var middle = new Vector3(_defaultSize.X * section, 0, 0);
            _presentableItems.AddRange(_stickersContainerPrefab.Copy(middle, _parent).Stickers);
            _photoHolders.AddRange(_photoHoldersContainerPrefab.Copy(middle, _parent).PhotoHolders);
        }

        var thumbnails = SpritesRepository.GetThumbnailList(CollectionType.PhotoAlbum);
        var photos = new List<Photo>();
        // Holders left over in the last section stay empty and are not presented. The photos are
        // listed in thumbnail order, which NearbyPhotos relies on when it uses one index for both.
        foreach (var holder in _photoHolders.Take(thumbnails.Count))
        {
            var photo = _photoPrefab.Copy();
            photos.Add(photo);
            holder.AcceptPhoto(photo);
            _presentableItems.Add(holder);
        }

        // This must follow AcceptPhoto, because NearbyPhotos reads the photos' positions once,
        // when it is constructed.
        Pictures = new(thumbnails, photos);
        if (Camera.Main is { } camera)
            Pictures.ShowInSight(camera.VisibleRect);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Pictures?.Follow(camera.VisibleRect);
    }

    protected override void OnDestroy() => Pictures?.ReleaseAll();
}
