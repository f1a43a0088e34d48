using SDL;
using ZideridVelora.Desktop.Window;
using static SDL.SDL3;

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
            // A software driver's swap passes every frame down the display's socket: it shows only the first.
            if (SurfacePresent.IsSoftware(GameWindow.GraphicsName))
            {
                Assert.Equal(1, host.Window.Swaps);
            }
        }

        Step();
        PictureAssert.Alike(FrameRenderer.Screenshot(), shown, "on the display");
    }

    // A plane of depth or stencil would be the driver's to keep beside the window's colours, 4 bytes a pixel for as long as the
    // window lives; the configuration that the window is given is the driver's nearest to what it asked for, which may have one.
    [WindowFact]
    public unsafe void TheWindowsFramebufferHoldsColoursOnly()
    {
        using var host = new WindowHost(480, 270, waitsForMonitor: false);
        int depth, stencil;

        Assert.True(SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, &depth), SDL_GetError());
        Assert.True(SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil), SDL_GetError());
        Assert.Equal((0, 0), (depth, stencil));
    }

    // A software driver's frames are shown through the window's surface, and the driver learns of a new size only when it
    // swaps: after a resize the display must show whole frames of the new size, not the old size's corner of them.
    [WindowFact]
    public void TheWindowShowsWholeFramesAfterItIsResized()
    {
        Texture shown;
        using (var host = new WindowHost(480, 270, waitsForMonitor: false))
        {
            Compose(AddPartyThings);
            var (display, window) = host.Window.X11Window;
            var frames = 0;
            host.Run(afterStep: () =>
            {
                switch (++frames)
                {
                    case Frames / 3:
                        XDisplay.Resize(display, window, 640, 360);
                        break;
                    case Frames / 2:
                        // A new scene takes the window's new shape, as the game's next scene would.
                        Compose(AddPartyThings);
                        break;
                    case Frames:
                        App.Quit();
                        break;
                }
            });
            Assert.Equal((640, 360), host.Window.PixelSize);
            shown = XDisplay.Read(display, window, 640, 360);
            // The first frame, and the first at the new size.
            if (SurfacePresent.IsSoftware(GameWindow.GraphicsName))
            {
                Assert.Equal(2, host.Window.Swaps);
            }
        }

        Step();
        PictureAssert.Alike(FrameRenderer.Screenshot(), shown, "on the display after the resize");
    }

    private static void AddPartyThings(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddSprite(PropArt.Cake, new(-4, -1), scale: 1.4f);
        scene.AddSprite(PropArt.GiftPink, new(0, -2));
        scene.AddSprite(PropArt.Apple, new(4, 1), scale: 2);
    }

    // Each pass of the loop waits for a worker's piece at the driver, as the warm-up's are, of a fifth of a second: a loop that
    // made up only its usual few frames a pass would take three seconds over one second of the game.
    [WindowFact]
    public void TheGameKeepsToTheClockWhileAWorkerTakesTurnsAtTheDriver()
    {
        const int Piece = 200;
        using var host = new WindowHost(480, 270, waitsForMonitor: false);
        Compose(scene => scene.AddCamera());
        using var done = new CancellationTokenSource();
        var worker = new Thread(() =>
        {
            while (!done.IsCancellationRequested)
            {
                DriverTurns.Aside(() => Thread.Sleep(Piece));
            }
        });
        var frames = 0;
        var start = Environment.TickCount64;
        worker.Start();
        host.Run(afterStep: () =>
        {
            if (++frames == Frames)
            {
                App.Quit();
            }
        });
        var seconds = (Environment.TickCount64 - start) / 1000.0;
        done.Cancel();
        worker.Join();

        Assert.InRange(seconds, 0, 1.7);
    }

    // The loading scene's play checks in a window what the scene holds at its end and what the menu's first frame makes.
    [WindowFact]
    public async Task TheLoadingSceneMakesAheadOnlyWhatTheMenusFirstFrameDrawsOfItsCharacters()
    {
        var (exitCode, output) = await WorkbenchProcess.RunAsync(["play", "InitCharacters", "--window", "--seed", "29"]);

        Assert.True(exitCode == 0, output);
    }
}
