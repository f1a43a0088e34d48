namespace ZideridVelora.Party.CollectionBoard;

/// <summary>Builds the board from the party album, and presents it unless the album is empty.</summary>
internal sealed class Board : Component
{
    [Authored] internal Space _space;
    [Authored] internal BoardPresentation _boardPresentation;

    protected override void OnCreate()
    {
        var photos = SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum);
        _space.Initialize(photos);
        if (photos > 0)
            _boardPresentation.StartPresentation(_space.LastGroupPosition, _space.PresentableItems);
    }
}
