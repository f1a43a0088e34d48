/*
 * Checks what adapts to the screen: the camera's size, objects aligned to the view, a container in
 * the safe area and the quality menu. The constructor gives each test a camera of size 5, which is
 * half the height of the view in world units.
 */
using ZMR.ScreenFitting;
using ZMR.Views;
using static ZMR.ScreenFitting.AlignmentBase;

namespace ZMR.Tests.ScreenFitting;

public sealed class ScreenFittingTests : FrameworkFixture
{
    private readonly Camera _camera;

    public ScreenFittingTests()
    {
        _camera = Stage.ActiveScene.AddCamera();
        _camera.Size = 5;
    }

    /// <summary>
    /// At 2560 by 1600 the view keeps the width that size 5 has at 16:9: 5 × 1.778 / 1.6 = 5.56.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5)]
    [InlineData(2400, 1080, 4.44f)]
    [InlineData(2560, 1600, 5.56f)]
    [InlineData(1280, 1024, 5)]
    public void TheViewAdaptsToTheScreensRatio(int width, int height, float size)
    {
        Screen.Resize(width, height);
        _camera.Node.Add(new SmartAspectRatio());

        Assert.Equal(size, _camera.Size, 0.01f);
    }

    /// <summary>
    /// The view reaches 10 units sideways and 5 up from (2, 1), so its right edge is at 12 and an
    /// offset of -0.5 gives 11.5. Relative to the centre the offset is a share of that reach: 2 -
    /// 0.5 × 10 = -3. An axis without alignment stays at 0.
    /// </summary>
    [Theory]
    [InlineData(hAlignment.right, vAlignment.top, 11.5f, 5.5f)]
    [InlineData(hAlignment.left, vAlignment.none, -8.5f, 0)]
    [InlineData(hAlignment.centerRelative, vAlignment.centerRelative, -3, -1.5f)]
    public void AnObjectIsPlacedAgainstTheView(hAlignment horizontal, vAlignment vertical, float x, float y)
    {
        Screen.Resize(2000, 1000);
        _camera.Node.Position = new(2, 1, -10);
        var aligned = Spawn(new Alignment { hAlign = horizontal, vAlign = vertical, xOffset = -0.5f, yOffset = -0.5f });
        Assert.Equal(new Vector2(x, y), aligned.Node.Position2D);

        aligned.GetRelativePosition();
        aligned.SetAlignment();
        Assert.True(Vector2.Distance(new(x, y), aligned.Node.Position2D) < 0.001f);
    }

    [Fact]
    public void AContainerFollowsTheSafeAreaOnTheAxesItMinds()
    {
        Screen.Resize(2000, 1000);
        var rect = Stage.ActiveScene.AddCanvas().Node.AddPanel("Safe").With(new SafeAreaContainer { ignoreX = true });
        // The height runs from 250 to 750 of 1000, hence 0.25 to 0.75; the inset of 100 at the
        // sides is ignored.
        Screen.SafeArea = new Rect(100, 250, 1800, 500);
        Step();

        Assert.Equal(new Anchor(new Vector2(0, 0.25f), new Vector2(1, 0.75f)), rect.Anchor);
    }

    [Fact]
    public void TheChosenQualityIsSavedAtOnceAndAppliedOnClosing()
    {
        var canvas = Stage.ActiveScene.AddCanvas().Node;
        var menu = Spawn(new QualitySettingsMenu
        {
            levelName = canvas.AddLabel(""),
            fillProgress = canvas.AddPanel("Bar"),
            increaseLevel = Spawn(new PointerClickHandler()),
            decreaseLevel = Spawn(new PointerClickHandler()),
        });

        // The level starts at 2, where the increase has no effect, so the pair ends at 1. That is
        // saved at once, while the device stays at 2 until the menu closes.
        menu.IncreaseLevel();
        menu.DecreseLevel();
        Assert.Equal(("Medium", 1, 2), (menu.levelName.Text, Prefs.GetInt("QualitySettingsLevel"), DeviceInfo.QualityLevel));

        menu.Node.Active = false;
        Assert.Equal(1, DeviceInfo.QualityLevel);
    }
}
