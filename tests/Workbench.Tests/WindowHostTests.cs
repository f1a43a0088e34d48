using ZideridVelora.Desktop.Window;

namespace Workbench.Tests;

/// <summary>The game's own window and loop, under a real X display.</summary>
[Trait("Needs", "Display")]
public sealed class WindowHostTests : EngineTest
{
    // Edges are smoothed a little differently by OpenGL and by the CPU; a frame not shown differs by far more.
    private const int NoticeableDifference = 48;
    private const double MostDifferingShare = 0.01;
    private const int Frames = 60;

    [WindowFact]
    public void TheWindowShowsWhatTheGamesLoopDraws()
    {
        Texture shown;
        using (var host = new WindowHost(480, 270, waitsForMonitor: false))
        {
            Compose(scene =>
            {
                scene.AddCamera();
                scene.AddSprite(PropArt.Cake, new(-4, -1), scale: 1.4f);
                scene.AddSprite(PropArt.GiftPink, new(0, -2));
                scene.AddSprite(PropArt.Apple, new(4, 1), scale: 2);
                scene.AddWorldText("Party!", new(0, 3));
            });
            var frames = 0;
            host.Run(afterStep: () =>
            {
                if (++frames == Frames)
                {
                    App.Quit();
                }
            });
            var (width, height) = host.Window.PixelSize;
            var (display, window) = host.Window.X11Window;
            shown = XDisplay.Read(display, window, width, height);
        }

        Step();
        var drawn = FrameRenderer.Screenshot();
        Assert.Equal((drawn.Width, drawn.Height), (shown.Width, shown.Height));
        Span<Pixel> wanted = drawn.Pixels, got = shown.Pixels;
        var differing = 0;
        for (var i = 0; i < wanted.Length; i++)
        {
            var (a, b) = (wanted[i], got[i]);
            differing += Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > NoticeableDifference ? 1 : 0;
        }

        var share = (double)differing / wanted.Length;
        Assert.True(share <= MostDifferingShare, $"{share:P2} of the window's pixels differ from the display-less drawing.");
    }
}
