/*
 * Checks the viewfinder's limits, takes the photos, picks one, and restarts to read it back from
 * the album. The shooting waits for the viewfinder to go, and the restart for the album to hold
 * the picture.
 */
using ZideridVelora.Common.Photos.Shoot;

namespace Workbench.Plays.Hinting;

/// <summary>Takes three photos, picks one, and finds it in the album after a restart.</summary>
internal sealed class PhotoShootPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(PhotoShootScene.Name);
        player.Step("The viewfinder stays on the screen");
        var viewfinder = player.Find<PhotoCameraRootHolder>();
        // Aims almost at the bottom right corner, further than the frame may go. Its collider must
        // then end flush with the camera's view, within 0.01.
        player.Drag(viewfinder, Target.Screen(0.98f, 0.02f));
        var (bounds, view) = (viewfinder.Node.Require<Collider>().Bounds.Rect, Camera.Main!.VisibleRect);
        player.Expect(Vector2.Distance(new(bounds.Right, bounds.Bottom), new(view.Right, view.Bottom)) < 0.01f);

        player.Drag(viewfinder.Node.Position2D, new Vector2(2.8f, -0.9f));
        player.Step("Shoot");
        player.DoubleTap(viewfinder.CameraMakePhotoButton);
        player.WaitUntil(() => !viewfinder.IsActiveAndEnabled);
        player.Wait(2);

        player.Step("Pick a card");
        player.ExpectEqual(3, player.FindAll<PhotoCardObj>().Count);
        // Takes a card on the right, the only ones whose x is above 1.
        player.Tap<PhotoCardObj>(card => card.Node.Position.X > 1);
        // Restarting before the texture is counted could lose the photo.
        player.WaitUntil(() => SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum) == 1);
        player.Shot("picked");
        // 960 is the width in pixels that the stored picture must still have.
        player.Restart(AfterRestart, 960);
    }

    private void AfterRestart(Player player, int width)
    {
        player.Launch();
        // Reads the key under which the scene stores it; a missing picture gives null, which fails
        // the comparison.
        player.ExpectEqual(width, SpritesRepository.GetFromRepository(CollectionType.PhotoAlbum, "1")?.Texture?.Width);
    }
}
