using SkiaSharp;

namespace Engine.Tests.Ui;

public sealed class ScreenCoverTests : UiTest
{
    private readonly Image _cover;

    public ScreenCoverTests()
    {
        Screen.Resize(64, 36);
        Camera.Background = Color.Black;
        Root.AddBox(Color.Red, Anchor.Fill);
        _cover = Stage.ActiveScene.AddOverlayCanvas(order: 1).RectNode.AddBox(Color.Blue, Anchor.Fill);
        _cover.Node.Add(new ScreenCover());
    }

    private static int ScreenPixels => Screen.Width * Screen.Height;

    [Fact]
    public void WhileTheCoverShowsWholeOnlyItIsDrawn()
    {
        var (filled, middle, _) = MiddleAndCorner();

        Assert.Equal(SKColors.Blue, middle);
        Assert.InRange(filled, ScreenPixels - 2, ScreenPixels + 2);
    }

    // A cover that keeps what is above hides only what is drawn before it: here the red box, the first cover and a box in its
    // own canvas; a box on it and an overlay above it still show. On a camera's canvas it hides what that camera drew before.
    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void ACoverThatKeepsWhatIsAboveHidesOnlyWhatIsBeneathIt(CanvasMode mode)
    {
        var canvas = Stage.ActiveScene.AddOverlayCanvas(order: 3);
        canvas.Mode = mode;
        canvas.RectNode.AddBox(Color.White, Anchor.Fill);
        canvas.RectNode.AddBox(Color.Blue, Anchor.Fill).Node.Add(new ScreenCover { KeepsWhatIsAbove = true });
        canvas.RectNode.AddBox(Color.Green, Anchor.Center, size: new(300));
        Stage.ActiveScene.AddOverlayCanvas(order: 4).RectNode.AddBox(Color.Yellow, Anchor.TopLeft, new(150, -150), new(300));
        if (mode == CanvasMode.Camera)
        {
            // Overlays are drawn after every camera: those of the fixture would hide the canvas.
            (Root.Active, _cover.Node.Parent!.Active) = (false, false);
        }

        var (filled, middle, corner) = MiddleAndCorner();

        Assert.Equal(SKColors.Lime, middle);
        Assert.True(corner.Red > 200 && corner.Green > 200 && corner.Blue < 50, $"The corner is {corner}: the yellow overlay above was left out");
        Assert.InRange(filled, ScreenPixels + 2 * 100 - 8, ScreenPixels + 2 * 100 + 8);
    }

    // Each way in which the cover stops hiding the screen brings back what lies under it.
    public static TheoryData<string> Uncoverings => ["faded group", "see-through colour", "partly filled", "switched off", "slid aside", "seen by a camera"];

    [Theory]
    [MemberData(nameof(Uncoverings))]
    public void WhatShowsThroughTheCoverIsDrawnAgain(string way)
    {
        switch (way)
        {
            case "faded group": _cover.Node.Add(new CanvasGroup { Alpha = 0.5f }); break;
            case "see-through colour": _cover.Color = Color.Blue.WithAlpha(0.5f); break;
            case "partly filled": _cover.Filled(FillMode.FromLeft, 0.5f); break;
            case "switched off": _cover.Node.Require<ScreenCover>().Enabled = false; break;
            case "slid aside": _cover.RectNode.AnchoredPosition = new(300, 0); break;
            default:
                _cover.Node.Parent!.Require<Canvas>().Mode = CanvasMode.Camera;
                // The red box goes to a camera drawn before, since the cover drawn after it in the same view would leave it out.
                var before = Stage.ActiveScene.AddCamera(isMain: false);
                (before.Depth, Root.Require<Canvas>().Camera) = (-1, before);
                break;
        }

        var (filled, middle, _) = MiddleAndCorner();

        Assert.True(filled > ScreenPixels * 1.4, $"{filled} pixels filled: the red box under the cover was left out");
        if (way is "faded group" or "see-through colour")
            Assert.True(middle.Red > 100, $"The middle is {middle}: the red under the cover does not show");
    }

    // A camera filming into a cover that shows its picture whole, pixel for pixel, is drawn straight onto the screen: the same
    // picture as through its target, a screen's worth of pixels fewer, and what is on the cover still drawn over it. One that
    // something beside it hears of (which may stamp on the target or read it) goes through its target as before.
    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void AFilmShownWholeIsDrawnStraightOntoTheScreenWithThePictureOfItsTarget(CanvasMode mode)
    {
        var (filming, _) = AddFilm(mode);

        var (straight, pixels) = Frame();
        filming.Node.Add<Listener>();
        var (throughTarget, expected) = Frame();

        var corner = pixels[(2 * Screen.Width) + 2];
        Assert.True(corner.Red > 200 && corner.Green > 200 && corner.Blue < 50, $"The corner is {corner}: the yellow box on the cover was left out");
        Assert.Equal(expected, pixels);
        Assert.InRange(throughTarget - straight, ScreenPixels - 2, ScreenPixels + 2);
    }

    // The target is left undrawn in a frame whose render phase found the film shown whole. If the cover stops showing it so
    // before the screen is drawn, the screen draws the target first; a camera switched off meanwhile draws it as it goes off,
    // and the cover goes on showing that picture. Neither shows an old picture instead, here none at all.
    [Theory]
    [InlineData("cover")]
    [InlineData("camera")]
    public void AFilmThatStopsBeingDrawnStraightShowsWhatItsCameraSawLast(string switchedOff)
    {
        var (filming, cover) = AddFilm(CanvasMode.Camera);
        Frame();

        if (switchedOff == "cover")
            cover.Enabled = false;
        else
            filming.Enabled = false;
        var picture = FrameRenderer.Screenshot();

        var edge = picture[Screen.Width - 3, Screen.Height / 2];
        Assert.True(edge.G > 0.4f && edge.R < 0.1f && edge.A > 0.99f, $"The film's edge is {edge}, not its green background");
    }

    // A camera far from the fixture's red box filming a red square and a half see-through blue one on green, into a cover that
    // keeps what is above it (a yellow box in the corner), on an overlay or the main camera's canvas; the fixture's own cover
    // is put away.
    private (Camera Filming, ScreenCover Cover) AddFilm(CanvasMode mode)
    {
        _cover.Node.Parent!.Active = false;
        var filming = Stage.ActiveScene.AddCamera(size: 1, at: new(50, 0), isMain: false);
        (filming.Target, filming.Background) = (new Texture(Screen.Width, Screen.Height), Color.Green);
        Stage.ActiveScene.AddSprite(Square(Color.Red, 4), new(49.2f, 0));
        Stage.ActiveScene.AddSprite(Square(Color.Blue.WithAlpha(0.5f), 2), new(50.4f, 0.3f), order: 1);
        var canvas = Stage.ActiveScene.AddOverlayCanvas(order: 3);
        canvas.Mode = mode;
        var cover = canvas.RectNode.AddImage(Sprite.FromTexture(filming.Target), Anchor.Fill, size: Vector2.Zero).Node
            .Add(new ScreenCover { KeepsWhatIsAbove = true });
        canvas.RectNode.AddBox(Color.Yellow, Anchor.TopLeft, new(150, -150), new(300));
        return (filming, cover);
    }

    private sealed class Listener : Component, IPostRender
    {
        public void OnPostRender(Camera camera)
        {
        }
    }

    // What a frame filled, and the colours in the middle of the screen and near its top left corner.
    private static (long Filled, SKColor Middle, SKColor Corner) MiddleAndCorner()
    {
        var (filled, pixels) = Frame();
        return (filled, pixels[(Screen.Height / 2 * Screen.Width) + (Screen.Width / 2)], pixels[(2 * Screen.Width) + 2]);
    }
}
