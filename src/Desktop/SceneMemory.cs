namespace ZideridVelora.Desktop;

/// <summary>
/// Hands back what a scene held once it has been left. A scene comes and goes with large arrays (decoded sounds, loaded
/// pictures' pixels), which the runtime keeps apart and does not move by itself: the gaps between those that stay would be
/// kept, and the process would grow from party to party while holding no more. So when a scene replaces the others, before
/// it is composed, the managed heap is compacted, large objects too, and returns its free pages: the load's frame is long
/// anyway, and the heap is then at its smallest. The C heap's pages go back once the new scene's first frame has let go
/// of the old one's pictures, once a photo has let go of what it drew with, beside the frame, and every two seconds on a
/// worker in between: a scene that makes and frees many blocks (pictures painted on workers, the driver's records of each
/// frame's draws) touches the arenas' free pages again and again, and each of them stays the process's until it is given back.
/// </summary>
internal static class SceneMemory
{
    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(2);
    private static Timer? _givingBack;

    /// <summary>Call it once, at the start; it holds for every window and run after.</summary>
    public static void GiveBackAfterEachScene()
    {
        Stage.SceneLoading += (_, replacesOthers) =>
        {
            if (replacesOthers)
                CompactManagedHeap();
        };
        FrameRenderer.SceneLeft += NativeHeap.GiveBack;
        FrameRenderer.PhotoTaken += GiveBackAside;
        // A thread that allocates in an arena while it is walked waits for it: a millisecond or so, once in some hundred frames.
        if (NativeHeap.GivesBack)
            _givingBack ??= new Timer(_ => NativeHeap.GiveBack(), null, GiveBackEvery, GiveBackEvery);
    }

    // A photo is taken in the middle of a frame, which should not wait the milliseconds that this takes.
    private static void GiveBackAside() => ThreadPool.UnsafeQueueUserWorkItem(_ => NativeHeap.GiveBack(), null);

    // 10 to 30 ms with the game's usual heap, inside a load that takes 100 ms or more.
    private static void CompactManagedHeap() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
