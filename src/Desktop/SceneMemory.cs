namespace ZideridVelora.Desktop;

/// <summary>
/// Hands back what a scene held once it has been left. A scene comes and goes with large arrays (decoded sounds, loaded
/// pictures' pixels), which the runtime keeps apart and does not move by itself: the gaps between those that stay would be
/// kept, and the process would grow from party to party while holding no more. So when a scene replaces others, the managed
/// heap is compacted, large objects too, and returns its free pages, late in the load's frame: after the frame's routines,
/// among them the transition's, which begins to uncover the screen there, and before the new scene is first drawn, which
/// fills its pictures in the room that the old one's left. The C heap's pages go back once the new scene's first frame has let go
/// of the old one's pictures, once a photo has let go of what it drew with, beside the frame, and every two seconds on a
/// worker in between: a scene that makes and frees many blocks (pictures painted on workers, the driver's records of each
/// frame's draws) touches the arenas' free pages again and again, and each of them stays the process's until it is given back.
/// </summary>
internal static class SceneMemory
{
    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(2);
    private static Timer? _givingBack;
    private static bool _hasLoadedAScene;

    static SceneMemory() => GameLoop.WasReset += () => _hasLoadedAScene = false;

    /// <summary>Call it once, at the start; it holds for every window and run after.</summary>
    public static void GiveBackAfterEachScene()
    {
        // The process's first scene leaves nothing behind, though it may replace an empty one made before it.
        Stage.SceneLoaded += _ => _hasLoadedAScene = true;
        Stage.SceneLoading += (_, replacesOthers) =>
        {
            if (replacesOthers && _hasLoadedAScene)
            {
                _hasLoadedAScene = false;
                MainThread.Post(CompactManagedHeap);
            }
        };
        FrameRenderer.SceneLeft += NativeHeap.GiveBack;
        FrameRenderer.PhotoTaken += GiveBackAside;
        // A thread that allocates in an arena while it is walked waits for it: a millisecond or so, once in some hundred frames.
        if (NativeHeap.GivesBack)
            _givingBack ??= new Timer(_ => NativeHeap.GiveBack(), null, GiveBackEvery, GiveBackEvery);
    }

    // A photo is taken in the middle of a frame, which should not wait the milliseconds that this takes.
    private static void GiveBackAside() => ThreadPool.UnsafeQueueUserWorkItem(_ => NativeHeap.GiveBack(), null);

    // 10 to 30 ms with the game's usual heap, in a frame that takes 100 ms or more with the new scene's first draw.
    private static void CompactManagedHeap() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
