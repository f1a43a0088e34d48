namespace Engine.Tests.Rendering;

/// <summary>With no display a frame's fill is counted as a window counts it, and a clipped sprite fills only its part.</summary>
public sealed class FillCountTests : PictureTest
{
    // A square ten units across is half the screen, a hundred pixels a side.
    private const int Half = 100 * 100;

    [Fact]
    public void AMeasuredFrameCountsTheScreenOnceWithWhatATargetDrewInThatFrame()
    {
        World.AddSprite(Square(Color.Red, units: 10));
        var film = World.AddCamera(size: 5, isMain: false);
        (film.Target, film.Background) = (new Texture(50, 50), Color.Black);

        // The frames between two counts each drew on the target; only the last of them counts.
        Step();
        FrameRenderer.MeasureScreen();
        Step(5);
        FrameRenderer.MeasureScreen();
        Step();
        var frame = FrameRenderer.MeasureScreen();

        Assert.InRange(frame.PixelsFilled, Half + 2500 - 20, Half + 2500 + 20);
    }

    [Fact]
    public void AClippedSpriteFillsAndShowsOnlyItsPart()
    {
        var square = World.AddSprite(Square(Color.Red, units: 10));
        square.Clip = new Rect(-5, -5, 4, 10);

        Step();
        FrameRenderer.MeasureScreen();
        Step();
        var frame = FrameRenderer.MeasureScreen();
        var screen = FrameRenderer.Screenshot();

        Assert.InRange(frame.PixelsFilled, Half * 4 / 10 - 20, Half * 4 / 10 + 20);
        Assert.True(screen[70, 50].R > 0.9f, $"The kept part is {screen[70, 50]}");
        Assert.True(screen[110, 50].R < 0.1f, $"The part clipped off is {screen[110, 50]}");
    }
}
