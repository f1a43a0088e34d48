using SkiaSharp;
using Workbench.Faults;
using ZideridVelora.Desktop;
using ZideridVelora.Desktop.Window;

namespace Workbench.Hosting;

/// <summary>One life of the game under the workbench, from its data folder to its quit, with or without a window.</summary>
internal sealed class GameRun : IDisposable
{
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly DateTime _launchDate = new(2025, 6, 14, 10, 0, 0, DateTimeKind.Local);

    private readonly DataFolderClaim _claim;
    private readonly FramePacer _pacer = new();
    private readonly Ledger? _ledger;
    private int _framesDue;
    private long _mostObjectBytes;
    private long _mostPictureBytes;
    private long _mostProcessBytes;
    private long _mostCHeapBytes;
    private long _mostObjectBytesInParty;
    private long _mostProcessBytesInParty;
    private long _mostSoundBytes;
    private int _framesSinceProcessRead;

    public GameRun(RunOptions options, string dataFolder)
    {
        Options = options;
        _claim = new(dataFolder);
        Journal = new(options.PrintsLog);
        Host = options.Display == Display.None
            ? null
            : new(options.Width, options.Height, options.Display != Display.Measured, mixesWithoutDevice: true);
        // As the game does once its window is up, so that a run's memory is what a player's process holds.
        if (Host is not null)
            ThreadPool.UnsafeQueueUserWorkItem(_ => LoadTables.HandBack(), null);
        Earshot = new();
        Screen.Resize(options.Width, options.Height);
        Dice.Seed(options.Seed);
        Clock.LaunchDate = _launchDate;
        Prefs.Open();
        _ledger = Ledger.OpenIn(dataFolder);
        Stage.SceneLoaded += scene => Journal.Note($"Scene {scene.Name}");
        FrameRenderer.SceneLeft += NoteMemory;
    }

    public RunOptions Options { get; }

    public Journal Journal { get; }

    public Earshot Earshot { get; }

    public WindowHost? Host { get; }

    /// <summary>
    /// Megabytes of live objects, rasterised pictures and the whole process each time the start menu has drawn its first frame,
    /// once what the scene before it held has been handed back: a party leaves none of them behind. Each reading also holds the
    /// most that objects and the process took since the one before, over the party that led back to the menu.
    /// </summary>
    public List<MemoryReading> MemoryAtStartMenu { get; } = [];

    public bool IsLaunched { get; set; }

    /// <summary>Takes the place of the plain frame, for measuring it.</summary>
    public Action? FrameRunner { get; set; }

    /// <summary>Runs one frame, and fails if the game has logged an error.</summary>
    public void Step()
    {
        if (FrameRunner is { } runFrame)
        {
            runFrame();
        }
        else if (Host is null)
        {
            GameLoop.Step();
        }
        else
        {
            // A step draws cameras with a target and lets textures go: in a window, where a warm-up worker may draw beside the
            // frames, it goes through the driver in the window's turn, as the game's own loop does.
            using (DriverTurns.Window())
            {
                GameLoop.Step();
            }
        }

        NoteMostMemory();

        _ledger?.EndFrame();
        Earshot.EndFrame();
        if (Options.FailsSilentControls && Earshot.UntakenOnControls.TryDequeue(out var silent))
        {
            throw new PlayFailure($"A control made no sound: {silent}.");
        }
        if (Options.Display == Display.Watched && --_framesDue <= 0)
        {
            Show(Host!);
        }

        Journal.ThrowOnError();
    }

    /// <summary>Gives the game to whoever sits at the window, until they close it.</summary>
    public void HandOver() => Host?.Run();

    public void Quit()
    {
        App.ReportQuit();
        Journal.ThrowOnError();
    }

    public void Dispose()
    {
        FrameRenderer.SceneLeft -= NoteMemory;
        Journal.Dispose();
        Earshot.Dispose();
        Host?.Dispose();
        _claim.Dispose();
    }

    private void Show(WindowHost host)
    {
        // As the game's own loop does: a warm-up worker drawing beside the window has the driver only between frames.
        using (DriverTurns.Window())
        {
            host.Window.Draw();
            host.Window.Present();
        }

        if (!host.DiscardEvents())
        {
            throw new PlayFailure("The window was closed.");
        }

        _framesDue = Options.Unpaced ? Options.DrawEvery : _pacer.WaitForFrames();
    }

    private static int Count(Node node) => 1 + node.Children.Sum(Count);

    private static string CHeapFigures(CHeapReading? heap) => heap is { } c
        ? $"C heap {c.InUse / BytesPerMegabyte:0} in use ({c.InArenas / BytesPerMegabyte:0} in arenas, {c.MappedAlone / BytesPerMegabyte:0} " +
            $"mapped alone), {c.FreeKept / BytesPerMegabyte:0} free of {c.Arenas / BytesPerMegabyte:0} in arenas"
        : "C heap unknown";

    // Objects are counted each frame, which costs next to nothing; the process's size, which the system is asked for, now and then.
    private void NoteMostMemory()
    {
        const int FramesBetweenProcessReads = 30;
        var objects = GC.GetTotalMemory(forceFullCollection: false);
        _mostObjectBytes = Math.Max(_mostObjectBytes, objects);
        _mostPictureBytes = Math.Max(_mostPictureBytes, FrameRenderer.PictureBytes);
        _mostObjectBytesInParty = Math.Max(_mostObjectBytesInParty, objects);
        if (++_framesSinceProcessRead >= FramesBetweenProcessReads)
        {
            _framesSinceProcessRead = 0;
            var process = Environment.WorkingSet;
            _mostProcessBytesInParty = Math.Max(_mostProcessBytesInParty, process);
            _mostProcessBytes = Math.Max(_mostProcessBytes, process);
            _mostSoundBytes = Math.Max(_mostSoundBytes, AudioMixer.HeldBytes);
            if (Options.PrintsLog)
            {
                _mostCHeapBytes = Math.Max(_mostCHeapBytes, CHeap.Now?.InUse ?? 0);
            }
        }
    }

    // Once the scene before it has been let go, and the host has handed back what that freed.
    private void NoteMemory()
    {
        if (Options.PrintsLog)
        {
            // The last full collection is the load's compaction: what the scenes before had left, and what it kept of it.
            var compaction = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            var before = compaction.GenerationInfo.ToArray().Sum(generation => generation.SizeBeforeBytes);
            var drawings = FrameRenderer.ParsedDrawings;
            var pages = FrameRenderer.RasterPageBytes;
            var textures = FrameRenderer.GpuTextures;
            Journal.Note($"Memory: objects at most {_mostObjectBytes / BytesPerMegabyte:0} MB since the last, " +
                $"{before / BytesPerMegabyte:0} before full collection {compaction.Index} and {compaction.HeapSizeBytes / BytesPerMegabyte:0} after " +
                $"({compaction.TotalCommittedBytes / BytesPerMegabyte:0} committed), pictures {FrameRenderer.PictureBytes / BytesPerMegabyte:0} " +
                $"(at most {_mostPictureBytes / BytesPerMegabyte:0}), their pages {pages.Count} ({pages.Bytes / BytesPerMegabyte:0}), " +
                $"GPU cache {FrameRenderer.GpuResourceBytes / BytesPerMegabyte:0}, GPU textures in all {textures.Count} ({textures.Bytes / BytesPerMegabyte:0}), " +
                $"shader programs {FrameRenderer.GpuPrograms}, " +
                $"sound {AudioMixer.HeldBytes >> 10} KB (at most {_mostSoundBytes >> 10}), " +
                $"parsed drawings {drawings.Count} ({drawings.Bytes / BytesPerMegabyte:0}), {CHeapFigures(CHeap.Now)} " +
                $"(at most {_mostCHeapBytes / BytesPerMegabyte:0}), Skia's caches {SKGraphics.GetResourceCacheTotalBytesUsed() / BytesPerMegabyte:0} " +
                $"and fonts {SKGraphics.GetFontCacheUsed() / BytesPerMegabyte:0}, process {Environment.WorkingSet / BytesPerMegabyte:0} " +
                $"(at most {_mostProcessBytes / BytesPerMegabyte:0}); nodes kept across scenes {Stage.Persistent.Roots.Sum(Count)}");
            (_mostObjectBytes, _mostPictureBytes, _mostProcessBytes, _mostCHeapBytes, _mostSoundBytes) = (0, 0, 0, 0, 0);
        }

        if (Stage.ActiveScene.Name == nameof(Scenes.StartMenu))
        {
            // The start menu's pictures are being made ahead on workers, which hold what they parse until they are done; on a
            // loaded machine they are further behind at this moment, so the reading waits for them.
            SpinWait.SpinUntil(() => !FrameRenderer.IsMakingAhead, TimeSpan.FromSeconds(5));
            var objects = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
            var process = Environment.WorkingSet;
            MemoryAtStartMenu.Add(new(objects, FrameRenderer.PictureBytes / BytesPerMegabyte, process / BytesPerMegabyte,
                _mostObjectBytesInParty / BytesPerMegabyte, Math.Max(_mostProcessBytesInParty, process) / BytesPerMegabyte));
            (_mostObjectBytesInParty, _mostProcessBytesInParty) = (0, 0);
        }
    }
}

/// <summary>
/// Megabytes of memory at a start menu, once the scene before it has been let go: live objects, rasterised pictures and the
/// whole process; and the most that objects and the process took since the reading before.
/// </summary>
internal readonly record struct MemoryReading(double Objects, double Pictures, double Process, double MostObjects, double MostProcess);
