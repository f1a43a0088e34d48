using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace ZideridVelora.Desktop.Window;

/// <summary>Runs the game in a window: events in, sixty steps a second, pictures and sound out.</summary>
internal sealed unsafe class WindowHost : IDisposable
{
    private const float NarrowestAspect = 4f / 3;
    private const float WidestAspect = 21f / 9;
    private const int PausedPollMilliseconds = 100;
    private const string IconAddress = "Game/Common/Look/Interface/app-icon";
    private const int IconSize = 128;

    // The icon is made once the loop has shown this many frames: the first scene's first steps and the start of its first
    // transition come first, and the frames under that transition's fade have time to spare.
    private const int FramesBeforeIcon = 2;

    private readonly WindowInput _input;
    private readonly SoundDevice _sound;
    private bool? _keepsScreenOn;

    /// <param name="mixesWithoutDevice">Decodes and mixes sound even where there is no device to hear it.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL on it.</exception>
    public WindowHost(int width, int height, bool waitsForMonitor, bool mixesWithoutDevice = false)
    {
        // Looking for a sound device takes tens of milliseconds, and so does making the window and its context: once the
        // display is connected, which both need, the device is looked for on a worker while the window is made. Both are
        // ready before the constructor returns, so that no scene starts a sound before the device is there.
        GameWindow.StartVideo();
        var sound = Task.Run(() => new SoundDevice(mixesWithoutDevice));
        try
        {
            Window = new(width, height, waitsForMonitor, beforeVideoRestarts: () => SpinWait.SpinUntil(() => sound.IsCompleted));
        }
        catch
        {
            sound.GetAwaiter().GetResult().Dispose();
            throw;
        }

        _sound = sound.GetAwaiter().GetResult();
        _input = new(Window);
        DeviceInfo.GraphicsName = GameWindow.GraphicsName;
        FitScreen();
        Stage.SceneLoading += OnSceneLoading;
    }

    public GameWindow Window { get; }

    /// <summary>Plays until the window is closed or the game asks to quit.</summary>
    public void Run(Action? afterStep = null)
    {
        var pacer = new FramePacer();
        var shown = 0;
        while (!App.IsQuitRequested)
        {
            var frames = pacer.WaitForFrames();
            HandleEvents();
            if (App.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                continue;
            }

            // A warm-up worker drawing beside the window has the driver only between the window's turns.
            using (var turn = DriverTurns.Window())
            {
                // A worker's piece at the driver is none of the game's own work: the frames that came due while the window
                // waited for it are stepped now, or the fades and holds under the warm-up would last longer than they say.
                if (turn.WaitedForAside)
                {
                    frames += pacer.CatchUp();
                }

                for (; frames > 0; frames--)
                {
                    GameLoop.Step();
                    afterStep?.Invoke();
                }

                Window.Draw();
                Window.Present();
                if (shown < FramesBeforeIcon && ++shown == FramesBeforeIcon)
                    Window.SetIcon(Sprite.Load(IconAddress).ToTexture(IconSize, IconSize));
            }

            ApplySleepTimeout();
        }
    }

    /// <summary>Keeps the window alive while a script plays. False once it has been closed.</summary>
    public bool DiscardEvents()
    {
        var isOpen = true;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            isOpen &= happening.Type != SDL_EVENT_QUIT;
        }

        return isOpen;
    }

    public void Dispose()
    {
        Stage.SceneLoading -= OnSceneLoading;
        _sound.Dispose();
        Window.Dispose();
    }

    private void HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EVENT_QUIT:
                    Log.Info("Asked to quit by the window's system");
                    App.Quit();
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    App.ReportPause(happening.Type == SDL_EVENT_WINDOW_MINIMIZED);
                    _sound.SetPaused(App.IsPaused);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.ReportFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Handle(happening);
                    break;
            }
        }
    }

    private void OnSceneLoading(Scene scene, bool replacesOthers)
    {
        if (replacesOthers)
        {
            FitScreen();
        }
    }

    /// <summary>Gives the screen the window's shape, as far as the art allows; the rest is left as bars.</summary>
    private void FitScreen()
    {
        var (width, height) = Window.PixelSize;
        Screen.Resize(
            Math.Min(width, (int)MathF.Round(height * WidestAspect)),
            Math.Min(height, (int)MathF.Round(width / NarrowestAspect)));
    }

    private void ApplySleepTimeout()
    {
        var keepsOn = DeviceInfo.SleepTimeout == DeviceInfo.NeverSleep;
        if (keepsOn != _keepsScreenOn)
        {
            _keepsScreenOn = keepsOn;
            _ = keepsOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
