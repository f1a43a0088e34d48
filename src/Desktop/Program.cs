using System.Runtime.InteropServices;
using SDL;
using ZideridVelora.Desktop.Window;

namespace ZideridVelora.Desktop;

/// <summary>
/// Starts the game. With <c>--trace</c> it also logs every press, and what it landed on; with <c>--list-first-uses FILE</c> it
/// writes the list of methods compiled on the way to the menu that the build ships (see <see cref="FirstUses"/>).
/// </summary>
internal static class Program
{
    private const string DataFolderName = "VeloraParty";
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

    private static int Main(string[] arguments)
    {
        var phases = new LaunchPhases();
        NativeHeap.Configure();
        DrawingWarmUp.Start();
        try
        {
            Run(phases, tracesInput: arguments.Contains("--trace"), ListedAfter(arguments, "--list-first-uses"));
            return 0;
        }
        catch (LaunchException refusal)
        {
            Tell(refusal.Message);
            return 1;
        }
    }

    private static void Run(LaunchPhases phases, bool tracesInput, string? firstUsesFile)
    {
        if (firstUsesFile is not null && !FirstUses.IsSupported)
            throw new LaunchException("This build is compiled to native code and compiles nothing as it runs: it has no first uses to list.");
        using var firstUses = firstUsesFile is null ? null : new FirstUses.Recorder(firstUsesFile);
        if (firstUses is not null)
            LaunchRoad.Arrived += _ => firstUses.Stop();
        using var claim = new DataFolderClaim(DataFolders.ForUser(DataFolderName));
        using var log = new LogFile(DataFolders.Persistent);
        phases.End("data folder");
        // The scan of the assemblies needs no window, and the window none of it: a worker scans while the driver starts.
        var discovery = Task.Run(() => GameLoop.Discover(GameAssemblies.AtLaunch, GameAssemblies.Later));
        using var host = new WindowHost(WindowWidth, WindowHeight, waitsForMonitor: true);
        // Not earlier: it reaches into the renderer, whose first use the drawing's warm-up makes meanwhile on its worker.
        SceneMemory.GiveBackAfterEachScene();
        // The driver and its libraries are loaded by now, and what the loader read of them is not needed again.
        ThreadPool.UnsafeQueueUserWorkItem(_ => LoadTables.HandBack(), null);
        phases.End("window");
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        Prefs.Open();
        SystemServices.Connect();
        Stage.SceneLoaded += scene => Log.Info($"Scene {scene.Name}");
        phases.End("services");
        discovery.GetAwaiter().GetResult();
        phases.End("rest of discovery");
        GameLoop.Launch(showFirstFrame: () =>
        {
            phases.End("first scene");
            host.Window.Draw();
            host.Window.Present();
            LaunchRoad.FirstFrameShown();
            phases.End("first draw");
            Log.Info($"First frame after {App.SecondsSinceProcessStart:0.00} s ({phases})");
            // A run that lists the first uses compiles none ahead, so that it sees them all.
            if (firstUses is null)
                FirstUses.CompileAhead();
            else
                firstUses.Start();
        });

        host.Run(afterStep: tracesInput ? TracePress : null);
        App.ReportQuit();
        Log.Info("Quit");
    }

    private static string? ListedAfter(string[] arguments, string option) =>
        Array.IndexOf(arguments, option) is var at and >= 0 && at + 1 < arguments.Length ? arguments[at + 1] : null;

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal ends the process at once, in case the first is never heard.
        signal.Cancel = !App.IsQuitRequested;
        // Whoever reads the log of a launch that ended early learns that it was asked to.
        Log.Info($"Asked to quit by {signal.Signal}");
        App.Quit();
    }

    private static void TracePress()
    {
        if (Mouse.WasPressed())
        {
            var point = Mouse.Position;
            Log.Info($"Press at {point.X:0},{point.Y:0} on {Pointers.HitTest(point).Node?.Path ?? "nothing"}");
        }
    }

    private static unsafe void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        // Whoever started the game from an icon has no terminal to read. A shell has, and must not be held up.
        if (Environment.GetEnvironmentVariable("TERM") is null)
        {
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DeviceInfo.AppName, sentence, null);
        }
    }
}
