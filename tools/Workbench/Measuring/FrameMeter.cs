using System.Diagnostics;
using System.Runtime;
using ZideridVelora.Desktop.Window;

namespace Workbench.Measuring;

/// <summary>
/// Runs and draws frames, and measures those of one scene. The script's own work between frames is left out. With a file, it
/// also writes a line for each measured frame there. The report goes by the bench's name, where that is not the scene's.
/// </summary>
internal sealed class FrameMeter(WindowHost host, string scene, int mostFrames, TextWriter? frames = null, string? bench = null) : IDisposable
{
    /// <summary>The columns of the file of frames.</summary>
    public const string FramesHeader =
        "frame,update ms,draw ms,present ms,total ms,bytes,passes,waited ms,batches,rasters made,raster pixels made,update cpu ms,"
        + "update jit methods,update jit ms,pixels filled,layers,frame cpu ms,plain pixels filled,collections,collection pause ms,"
        + "draw cpu ms,present cpu ms,turn wait ms";

    private const double FrameBudget = 1000.0 / 60;
    private const double UpdateBudget = 2;
    private const double LoadBudget = 500;
    private const double MemoryBudget = 400;
    // Bytes that a steady frame (the median one) allocates on the main thread: in both builds, the JIT's and the native one.
    private const double SteadyBytesBudget = 0;
    // Screens' worth of pixels filled a frame at rest: a software driver spends the frame's time on them.
    public const double FillBudget = 2.5;
    private const double BytesPerMegabyte = 1 << 20;

    // The fade into a scene, during which its code is still being compiled.
    private const int WarmUpFrames = 30;

    private readonly Samples _update = new();
    private readonly Samples _updateCpu = new();
    private readonly Samples _frame = new();
    private readonly Samples _frameCpu = new();
    private readonly Samples _bytes = new();
    private readonly Samples _batches = new();
    private readonly Samples _filled = new();
    private readonly Samples _plain = new();
    private readonly ScenePeaks _peaks = new();
    private long _compiled;
    private double _compiling;
    private int _waits;
    private int _allocating;
    private double _waited;
    private int _rasters;
    private long _rasterPixels;
    private long _lastFrameEnd = Stopwatch.GetTimestamp();
    private Scene? _lastScene;
    private int _framesInScene;
    private double _load;
    private (long Bytes, int Collections, long Time) _garbageFrom;
    private (long Bytes, int Collections, long Time) _garbageTo;

    public void RunFrame()
    {
        var (bytes, start, cpu) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
        var processCpu = ThreadClock.ProcessMilliseconds;
        var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        var (collections, paused) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
        // As the game's own loop does (a warm-up worker drawing beside the window has the driver only between frames), and a
        // wait for the worker's turn counts in the frame, though not in the update, which is the step alone.
        using var turn = DriverTurns.Window();
        var turnWait = MillisecondsSince(start);
        GameLoop.Step();
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        var compilingMs = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;

        // Cameras with a target draw on it in the step's render phase; that is drawing, and counts as such. The processor
        // time leaves out waits for a core, and counts the render phase by the wall clock, as near as it can.
        var update = MillisecondsSince(start) - turnWait - FrameRenderer.RenderPhaseMilliseconds;
        var updateCpu = Math.Max(0, ThreadClock.Milliseconds - cpu - FrameRenderer.RenderPhaseMilliseconds);
        var drawCpu = ThreadClock.Milliseconds;
        host.Window.Draw();
        var draw = MillisecondsSince(start);
        var presentCpu = ThreadClock.Milliseconds;
        drawCpu = presentCpu - drawCpu;
        host.Window.Present();
        var frame = MillisecondsSince(start);
        presentCpu = ThreadClock.Milliseconds - presentCpu;
        processCpu = ThreadClock.ProcessMilliseconds - processCpu;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // A collection stops the main thread inside whichever frame it falls in, whichever thread's garbage brought it.
        (collections, paused) = (GC.CollectionCount(0) - collections, GC.GetTotalPauseDuration() - paused);

        _framesInScene = Stage.ActiveScene == _lastScene ? _framesInScene + 1 : 0;
        _lastScene = Stage.ActiveScene;
        if (_lastScene.Name == scene && Record(update, updateCpu, frame, processCpu, bytes, FrameRenderer.LastFrame) is { } drawn)
        {
            (_compiled, _compiling) = (_compiled + compiled, _compiling + compilingMs);
            frames?.WriteLine(
                $"{_frame.Count},{update:0.00},{draw - update - turnWait:0.00},{frame - draw:0.00},{frame:0.00},{bytes},{drawn.Passes},"
                + $"{drawn.WaitMilliseconds:0.00},{drawn.Batches},{drawn.RastersMade},{drawn.RasterPixelsMade},{updateCpu:0.00},"
                + $"{compiled},{compilingMs:0.00},{drawn.PixelsFilled},{drawn.Layers},{processCpu:0.00},{drawn.PlainPixelsFilled},"
                + $"{collections},{paused.TotalMilliseconds:0.00},{drawCpu:0.00},{presentCpu:0.00},{turnWait:0.00}");
        }

        host.DiscardEvents();
        _lastFrameEnd = Stopwatch.GetTimestamp();
    }

    public void Dispose() => _peaks.Dispose();

    public string Report()
    {
        var (memory, peakScene) = _peaks.Most;
        return $"""
            {(bench is null || bench == scene ? scene : $"{bench} in {scene}")}: {_frame.Count} frames at {Screen.Width}x{Screen.Height} on {DeviceInfo.GraphicsName}
              load    {_load:0} ms{Verdict(_load, LoadBudget)}
              update  median {_update.Median:0.00} ms, p99 {_update.P99:0.00} ms{Verdict(_update.P99, UpdateBudget)}
                      processor time median {_updateCpu.Median:0.00} ms, p99 {_updateCpu.P99:0.00} ms
              frame   median {_frame.Median:0.00} ms, p99 {_frame.P99:0.00} ms{Verdict(_frame.P99, FrameBudget)}
                      processor time of all threads median {_frameCpu.Median:0.00} ms, p99 {_frameCpu.P99:0.00} ms
              bytes   median {_bytes.Median:0} a frame, mean {_bytes.Mean:0}; {_allocating} of {_bytes.Count} frames allocate{Verdict(_bytes.Median, SteadyBytesBudget)}
                      {Garbage()}
              jit     {_compiled} methods compiled at first use in the updates, {_compiling:0} ms in all;
                      {JitInfo.GetCompiledMethodCount(currentThread: true)} on the main thread since launch
              drawing median {_batches.Median:0} batches a frame, filling {_filled.Median:0.0} screens (p99 {_filled.P99:0.0}), {_plain.Median:0.0} plainly{Verdict(_filled.Median, FillBudget)};
                      {_waits} frames waited for rasters, {_waited:0} ms in all;
                      {_rasters} rasters made, {_rasterPixels / 1e6:0.0} Mpx
              memory  {memory:0} MB at most{Verdict(memory, MemoryBudget)}, {OwnMemory(peakScene)}
            """;
    }

    // The process's garbage a second and its young collections a minute, between the first and the last measured frame.
    private string Garbage()
    {
        var seconds = Stopwatch.GetElapsedTime(_garbageFrom.Time, _garbageTo.Time).TotalSeconds;
        if (seconds <= 0)
        {
            return "no garbage measured";
        }

        var megabytes = (_garbageTo.Bytes - _garbageFrom.Bytes) / BytesPerMegabyte;
        var mainPerSecond = _bytes.Mean * _frame.Count / BytesPerMegabyte / seconds;
        var collections = _garbageTo.Collections - _garbageFrom.Collections;
        return $"all threads {megabytes / seconds:0.00} MB/s ({mainPerSecond:0.00} of the main thread), {megabytes:0} MB in "
            + $"{seconds:0} s; {collections} young collections, {collections * 60 / seconds:0.0} a minute";
    }

    // A run reaches its scene by way of others, and the most that it held may have come before the scene was loaded.
    private string OwnMemory(string peakScene) => (peakScene == scene, _peaks.MostIn(scene)) switch
    {
        (true, _) => $"while {scene} was loaded or shown",
        (false, { } own) => $"while {peakScene} was loaded or shown; in {scene} {own:0} MB at most",
        _ => $"while {peakScene} was loaded or shown",
    };

    private static double MillisecondsSince(long time) => Stopwatch.GetElapsedTime(time).TotalMilliseconds;

    private static string Verdict(double value, double budget) => value > budget ? $"  OVER the budget of {budget:0.#}" : "";

    // Returns what the drawing took if the frame is one of those measured.
    private FrameStatistics? Record(double update, double updateCpu, double frame, double frameCpu, long bytes, FrameStatistics drawn)
    {
        if (_frame.Count >= mostFrames)
        {
            throw new Full();
        }

        if (_framesInScene == 0)
        {
            // From the last picture of the scene before to the first of this one.
            _load = Math.Max(_load, MillisecondsSince(_lastFrameEnd));
        }

        if (_framesInScene <= WarmUpFrames)
        {
            return null;
        }

        // Garbage of all threads, and the young collections it brings, over the measured frames.
        var garbage = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), Stopwatch.GetTimestamp());
        _garbageFrom = _frame.Count == 0 ? garbage : _garbageFrom;
        _garbageTo = garbage;
        _update.Add(update);
        _updateCpu.Add(updateCpu);
        _frame.Add(frame);
        _frameCpu.Add(frameCpu);
        _bytes.Add(bytes);
        _allocating += bytes > 0 ? 1 : 0;
        _batches.Add(drawn.Batches);
        _filled.Add(drawn.PixelsFilled / (double)(Screen.Width * Screen.Height));
        _plain.Add(drawn.PlainPixelsFilled / (double)(Screen.Width * Screen.Height));
        (_waits, _waited) = drawn.Passes > 1 ? (_waits + 1, _waited + drawn.WaitMilliseconds) : (_waits, _waited);
        (_rasters, _rasterPixels) = (_rasters + drawn.RastersMade, _rasterPixels + drawn.RasterPixelsMade);
        return drawn;
    }

    /// <summary>Leaves the script once enough frames have been measured.</summary>
    public sealed class Full : Exception;
}
