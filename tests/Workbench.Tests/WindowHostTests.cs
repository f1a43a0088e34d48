using ZideridVelora.Desktop.Window;

namespace Workbench.Tests;

/// <summary>The game's own window and loop, under a real X display.</summary>
[Trait("Needs", "Display")]
public sealed class WindowHostTests : EngineTest
{
    // A second of frames at the game's pace.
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
        PictureAssert.Alike(FrameRenderer.Screenshot(), shown, "on the display");
    }

    // The loading scene's play checks in a window what the scene holds at its end and what the menu's first frame makes.
    [WindowFact]
    public async Task TheLoadingSceneMakesAheadOnlyWhatTheMenusFirstFrameDrawsOfItsCharacters()
    {
        var (exitCode, output) = await WorkbenchProcess.RunAsync(["play", "InitCharacters", "--window", "--seed", "29"]);

        Assert.True(exitCode == 0, output);
    }
}
