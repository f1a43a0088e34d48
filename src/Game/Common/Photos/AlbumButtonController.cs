namespace ZideridVelora.Common.Photos;

/// <summary>Slides the album's button in once there is a party photo to see.</summary>
internal sealed class AlbumButtonController : Component
{
    [Authored] internal UIPanelBase _albumPanel;

    protected override void OnStart()
    {
        if (SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum) > 0)
            _albumPanel.Show();
    }
}
