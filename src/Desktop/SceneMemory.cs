#pragma warning disable RS0030 // A light frame is one that the wall clock found short, whatever the engine's clock does.
using System.Diagnostics;
using ZMR.SceneManagement;

namespace ZideridVelora.Desktop;

/// <summary>
/// Hands back what a scene held once it has been left. A scene comes and goes with large arrays (decoded sounds, loaded
/// pictures' pixels), which the runtime keeps apart and does not move by itself: the gaps between those that stay would be
/// kept, and the process would grow from party to party while holding no more. So when a scene has replaced the others, the
/// managed heap is compacted, large objects too, and returns its free pages: not in the load's frame, which no fade covers,
/// but in a light frame after it, while the transition's overlay fades out and the scene's first long frames are past (one
/// that followed two short frames; once the overlay has gone, one short frame will do; at the latest a second and a half
/// after the load). The C heap's pages go back once the new scene's first frame has let go of the old one's pictures, once
/// a photo has let go of what it drew with, beside the frame, and every two seconds on a worker in between: a scene that
/// makes and frees many blocks (pictures painted on workers, the driver's records of each frame's draws) touches the
/// arenas' free pages again and again, and each of them stays the process's until it is given back.
/// </summary>
internal static class SceneMemory
{
    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(2);

    // The new scene's first frames draw what it shows for the first time, and are long.
    private const int FramesFirst = 3;

    // A frame between these left room for the compaction's 10 to 30 ms before it would outlast the four frames that the pacer
    // makes up at most, and so stretch the fade; frames that came sooner were made up after a long one, or run without a
    // display.
    private const double LightestMilliseconds = 8;
    private const double HeaviestMilliseconds = 30;
    private const int LightFramesInARow = 2;

    // The latest it is put off, where no light frame comes.
    private const int MostFrames = 90;

    private static readonly Action LookForALightFrame = CompactInALightFrame;
    private static Timer? _givingBack;
    private static int _framesSinceLoad = -1;
    private static long _lastFrame;
    private static int _lightFrames;

    // A reset drops what was posted to the frames.
    static SceneMemory() => GameLoop.WasReset += () => _framesSinceLoad = -1;

    /// <summary>Call it once, at the start; it holds for every window and run after.</summary>
    public static void GiveBackAfterEachScene()
    {
        Stage.SceneLoading += (_, replacesOthers) =>
        {
            if (replacesOthers)
                OweCompaction();
        };
        FrameRenderer.SceneLeft += NativeHeap.GiveBack;
        FrameRenderer.PhotoTaken += GiveBackAside;
        // A thread that allocates in an arena while it is walked waits for it: a millisecond or so, once in some hundred frames.
        if (NativeHeap.GivesBack)
            _givingBack ??= new Timer(_ => NativeHeap.GiveBack(), null, GiveBackEvery, GiveBackEvery);
    }

    /// <summary>Whether a scene that replaced the others has yet to have the heap compacted after it.</summary>
    internal static bool OwesCompaction => _framesSinceLoad >= 0;

    // A photo is taken in the middle of a frame, which should not wait the milliseconds that this takes.
    private static void GiveBackAside() => ThreadPool.UnsafeQueueUserWorkItem(_ => NativeHeap.GiveBack(), null);

    // A load while one is still owed puts it off again: the scene it owed for is gone too.
    private static void OweCompaction()
    {
        var looking = OwesCompaction;
        (_framesSinceLoad, _lightFrames, _lastFrame) = (0, 0, Stopwatch.GetTimestamp());
        if (!looking)
            MainThread.Post(LookForALightFrame);
    }

    private static void CompactInALightFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var frame = Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds;
        _lastFrame = now;
        _lightFrames = frame is >= LightestMilliseconds and <= HeaviestMilliseconds ? _lightFrames + 1 : 0;
        var due = _lightFrames >= (ServiceFade.IsVisible ? LightFramesInARow : 1) || _framesSinceLoad >= MostFrames;
        if (++_framesSinceLoad > FramesFirst && due)
        {
            _framesSinceLoad = -1;
            CompactManagedHeap();
        }
        else
        {
            MainThread.Post(LookForALightFrame);
        }
    }

    // 10 to 30 ms with the game's usual heap.
    private static void CompactManagedHeap() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
