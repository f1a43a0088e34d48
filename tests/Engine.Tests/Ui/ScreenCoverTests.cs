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
        var (filled, middle) = Frame();

        Assert.Equal(SKColors.Blue, middle);
        Assert.InRange(filled, ScreenPixels - 2, ScreenPixels + 2);
    }

    // Each way in which the cover stops hiding the screen brings back what lies under it.
    public static TheoryData<string> Uncoverings => ["faded group", "see-through colour", "partly filled", "switched off", "seen by a camera"];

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
            default: _cover.Node.Parent!.Require<Canvas>().Mode = CanvasMode.Camera; break;
        }

        var (filled, middle) = Frame();

        Assert.True(filled > ScreenPixels * 1.4, $"{filled} pixels filled: the red box under the cover was left out");
        if (way is "faded group" or "see-through colour")
            Assert.True(middle.Red > 100, $"The middle is {middle}: the red under the cover does not show");
    }

    private static (long Filled, SKColor Middle) Frame()
    {
        using var window = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        // The first frame also counts what was drawn since the last count was taken.
        Step();
        FrameRenderer.DrawAsInWindow(window.Canvas, screen);
        Step();
        var frame = FrameRenderer.DrawAsInWindow(window.Canvas, screen);
        using var pixels = new SKBitmap(Screen.Width, Screen.Height);
        window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return (frame.PixelsFilled, pixels.GetPixel(Screen.Width / 2, Screen.Height / 2));
    }
}
