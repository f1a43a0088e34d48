/*
 * Tests that the camera makes room for a small banner at the bottom of the screen and returns when
 * the banner is hidden. One scene holds the camera, its controller, the panning, the BannerRoom
 * and the banner holder, and is run at three screen shapes. The ad settings and StartAds come
 * before the scene, and the banner is switched on only after a second without it.
 */
using ZideridVelora.Common.Advertising;
using ZideridVelora.Common.BannerLayout;
using ZideridVelora.Common.Cameras;
using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Party.Hub.Viewing;
using ZideridVelora.Tests.Common;
using ZMR.Ads;
using ZMR.Offline;

namespace ZideridVelora.Tests.Party.Hub;

public sealed class BannerRoomTests : KitTest
{
    private const float LowestAbove = 0.75f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void A_banner_lets_the_view_down_at_its_own_size_until_the_feet_clear_it_and_up_again_when_it_goes(int width, int height)
    {
        Screen.Resize(width, height);
        OfflineSettings.Current.TestAds = true;
        StartAds();
        Camera camera = null!;
        Compose(scene =>
        {
            camera = scene.AddCamera();
            camera.Node.Add(new CameraController());
            var panning = scene.AddPanning(camera, Venue.Area);
            camera.Node.Add(new BannerRoom { _camera = camera, _panning = panning, _lowestAbove = LowestAbove });
            scene.AddCanvas().RectNode.AddSmallBannerHolder();
        });
        Run(1);
        // The lowest feet to keep in sight are 0.75 above the bottom edge of the venue's area.
        var feet = new Vector2(0, Venue.Area.Bottom + LowestAbove);

        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
        Run(1);
        // Room is made by moving the camera and not by zooming out, so the size must stay as it
        // was.
        Assert.Equal(Camera.UsualSize, camera.Size);
        // The feet must meet the banner's top edge to within half a pixel, so a view lowered too
        // far fails just like one lowered too little.
        Assert.Equal(BottomBanner.Covered()!.Value.Top, camera.WorldToScreen(feet).Y, 0.5f);

        // The first visit's tour moves the camera to points at the area's middle height; it keeps to its own on the way.
        var lowered = camera.Node.Position.Y;
        CameraController.Instance.MoveTo(new Vector2(6, 0), 0.5f);
        for (var frame = 0; frame < 40; frame++)
        {
            // The height is checked on each frame, because a dip that is put right by the end of
            // the move would otherwise go unseen.
            Step();
            Assert.Equal(lowered, camera.Node.Position.Y, 0.001f);
        }

        SmallBannerSwitcher.HideAllAndNullLast();
        Run(1);
        Assert.Equal(Camera.UsualSize, camera.Size);
        Assert.Equal(0, camera.Node.Position.Y, 0.001f);
    }
}
