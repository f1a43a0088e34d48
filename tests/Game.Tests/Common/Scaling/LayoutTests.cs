/*
 * Checks how layout adapts to the screen's shape, an ad banner, a notch and a test group. Each
 * test sets the screen or settings, places nodes carrying the adapting components on a canvas, and
 * then reads the positions, sizes or active state that result.
 */
using ZideridVelora.Common.AbTests;
using ZideridVelora.Common.Advertising;
using ZideridVelora.Common.BannerLayout;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Scaling;
using ZMR.Ads;
using ZMR.Offline;

namespace ZideridVelora.Tests.Common.Scaling;

public sealed class LayoutTests : KitTest
{
    [Theory]
    [InlineData(1800, 8, 6)]
    [InlineData(1750, 4, 5)]
    [InlineData(2200, 8, 10)]
    [InlineData(1200, 4, 0)]
    public void A_camera_takes_the_nearest_record_and_items_blend_between_two(int width, float size, float x)
    {
        // With a height of 1000 the width gives the ratio: 1800 is 1.8, nearer to 2 than to 1.5,
        // so the camera takes 8, and items stand at (1.8 - 1.5) / 0.5 * 10 = 6. At 1750 the
        // distances tie and the first record wins. Beyond the records items stay at the end
        // values: 2200 gives 10, not 14.
        Screen.Resize(width, 1000);
        var (item, rect) = OnCanvas(canvas =>
        {
            canvas.Add(new CameraAutoScaler { isPlayOnStart = true, cameraAspectRatioStats = [new(1.5f, 4), new(2, 8)] });
            var item = canvas.AddNode(new ItemAutoScaler { isPlayOnStart = true, _useExtrapolate = true });
            item.itemStats = [new(1.5f), new(2) { localpoint = new(10, 0, 0) }];
            var rect = canvas.AddRect("Rect").Add(new UIAutoScaler { _isPlayOnStart = true, _useExtrapolate = true });
            // Width stands in the first record alone and Height in the second alone. With no
            // partner to blend with, neither may be applied, so the size must not become 7.
            rect._AspectRatioStats =
            [
                new(1.5f, new(SavedUIParameter.PosX, 0), new(SavedUIParameter.Width, 7)),
                new(2, new(SavedUIParameter.PosX, 10), new(SavedUIParameter.Height, 7)),
            ];
            return (item.Node, (RectNode)rect.Node);
        });

        Assert.Equal(size, Camera.Main!.Size);
        Assert.Equal(x, item.LocalPosition.X, 3);
        Assert.Equal(x, rect.LocalPosition.X, 3);
        Assert.True(rect.Size is { X: not 7, Y: not 7 });
    }

    [Theory]
    [InlineData(AdPosition.BottomCenter)]
    [InlineData(AdPosition.TopLeft)]
    public void A_container_gives_way_to_the_banner_while_it_shows(AdPosition position)
    {
        OfflineSettings.Current.TestAds = true;
        StartAds();
        var container = OnCanvas(canvas => canvas.AddSmallBannerHolder().Node.Parent!.AddPanel("Container").With(new UIBannerRectAligner()));
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, position);
        Run(2);
        var banner = AdsManager.current!.GetBannerView(AdSize.Banner).RectInPixels;
        Assert.True(banner.Height > 0);
        // Screen y grows upwards, so a bottom banner lifts the container's lower edge by its
        // height, while a top banner leaves that edge at 0. The container loses the same height in
        // both cases.
        Assert.Equal(position.IsTop ? 0 : banner.Height, container.ScreenRect.Min.Y, 1);
        Assert.Equal(Screen.Height - banner.Height, container.ScreenRect.Height, 1);

        SmallBannerSwitcher.HideAllAndNullLast();
        Run(1);
        Assert.Equal(Screen.Height, container.ScreenRect.Height, 1);
    }

    [Fact]
    public void Only_the_side_with_a_notch_moves_what_is_anchored_to_it()
    {
        Screen.Resize(3840, 2160);
        // The safe area starts at 0 and ends 90 pixels below the top edge. Those pixels become 45
        // canvas units at this screen size, and the bottom node stays put.
        Screen.SafeArea = new(0, 0, 3840, 2070);
        var (top, bottom) = OnCanvas(canvas => (
            canvas.AddRect("Top", Anchor.TopRight).With(new SafeAreaAlignment()),
            canvas.AddRect("Bottom", Anchor.BottomLeft).With(new SafeAreaAlignment())));

        Assert.Equal((new Vector2(0, -45), Vector2.Zero), (top.AnchoredPosition, bottom.AnchoredPosition));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Adapters_change_only_the_layout_of_the_test_group(bool isInGroup)
    {
        const ConfigKey Key = ConfigKey.AB_Suite_fix;
        if (isInGroup)
            SwitchOn(Key);
        // In the group the first node moves to x = 5 and the second is switched off; outside it
        // the first stays at 0 and the second stays active.
        var (moved, forOthers) = OnCanvas(canvas => (
            canvas.AddRect("Moved").With(new PositionByABTest { configKey = Key, value = 2, position = new(5, 0), isRectTransform = true }),
            canvas.AddRect("Others").With(new ABGameObject { _key = Key, _value = 2, _isActive = false })));

        Assert.Equal((isInGroup ? 5 : 0, !isInGroup), ((int)moved.AnchoredPosition.X, forOthers.Active));
    }
}
