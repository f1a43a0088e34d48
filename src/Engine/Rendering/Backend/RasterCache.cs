namespace Engine.Rendering.Backend;

/// <summary>Keeps count of the rasters in memory and frees those that are no longer drawn. Any of them can be made again.</summary>
internal static class RasterCache
{
    private const long BudgetBytes = 64L << 20;
    private const long AheadBytes = 48L << 20;
    private const int SweepEveryFrames = 30;
    private const int IdleFramesOverBudget = 30;

    // What a scene shows, or has switched on out of view, is drawn or foreseen every other frame in a window; a raster that
    // neither touches for seconds is left over (an old size, a swapped picture, a closed panel) and costs a wait at most.
    private const int IdleFrames = 10 * 60;

    // A large raster of art (a backdrop, a board, a size that a zoom went past, a closed panel) costs its megabyte or more for
    // each second that it lies unused, and is made again on a worker in a few milliseconds: it goes after two.
    private const long LargeBytes = 256L << 10;
    private const int LargeIdleFrames = 2 * 60;

    private static readonly List<Raster> Rasters = [];
    private static Scene? _scene;

    // A reset starts the engine afresh: a raster kept from before it would serve the next run's pictures, or count as drawn
    // by that run a frame ago, which takes a picture now shown larger for one being zoomed into.
    static RasterCache() => GameLoop.WasReset += FreeAll;

    /// <summary>The number of frames drawn, which is not the number stepped when there is no display.</summary>
    public static int Frame { get; private set; }

    public static long Bytes { get; private set; }

    /// <summary>
    /// The bytes of textures let go so far: of rasters freed, of rasters' own textures once their pages took them in, and of
    /// pages laid out afresh or emptied. The window's context keeps such a texture for reuse until it is purged.
    /// </summary>
    public static long FreedBytes { get; private set; }

    public static bool IsOverBudget => Bytes > BudgetBytes;

    /// <summary>
    /// Whether rasters may be made before they are drawn. Well below the budget, so that what is drawn never has to make room
    /// for what might be.
    /// </summary>
    public static bool HasRoomAhead => Bytes < AheadBytes;

    /// <summary>How many rasters have been kept so far, for <see cref="FreeKeptSince"/>.</summary>
    public static long KeptCount { get; private set; }

    public static Raster Keep(Raster raster)
    {
        raster.Store();
        raster.KeptNumber = KeptCount++;
        Rasters.Add(raster);
        Bytes += raster.Bytes;
        raster.LastUsedFrame = Frame;
        return raster;
    }

    /// <summary>Counts a texture let go that is not a raster's own, such as a page's.</summary>
    public static void CountFreed(long bytes) => FreedBytes += bytes;

    public static void Free(Raster? raster)
    {
        if (raster is not null && Rasters.Remove(raster))
        {
            Bytes -= raster.Bytes;
            FreedBytes += raster.Bytes;
            raster.Dispose();
        }
    }

    public static void FreeAll() => FreeIdle(0);

    /// <summary>Whether the frame being drawn is the first of a new active scene.</summary>
    public static bool IsSceneNew => _scene != Stage.ActiveScene;

    /// <summary>Frees what the frame being drawn has not drawn so far.</summary>
    public static void FreeUndrawn() => FreeIdle(1);

    /// <summary>Frees the rasters kept since the count was taken but one: those that a photo made for itself alone, not the photo.</summary>
    public static void FreeKeptSince(long count, Raster? except = null)
    {
        for (var i = Rasters.Count - 1; i >= 0; i--)
        {
            if (Rasters[i].KeptNumber >= count && Rasters[i] != except)
            {
                Free(Rasters[i]);
            }
        }
    }

    public static void EndFrame()
    {
        if (_scene != Stage.ActiveScene)
        {
            // Whatever this frame did not draw belonged to the scene that was left.
            _scene = Stage.ActiveScene;
            FreeIdle(1);
        }
        else if (IsOverBudget)
        {
            FreeIdle(IdleFramesOverBudget);
        }
        else if (Frame % SweepEveryFrames == 0)
        {
            FreeIdle(IdleFrames, LargeIdleFrames);
        }

        Frame++;
    }

    private static void FreeIdle(int frames, int largeFrames = int.MaxValue)
    {
        largeFrames = Math.Min(frames, largeFrames);
        for (var i = Rasters.Count - 1; i >= 0; i--)
        {
            var raster = Rasters[i];
            if (Frame - raster.LastUsedFrame >= (raster.IsRemadeOnWorker && raster.Bytes >= LargeBytes ? largeFrames : frames))
            {
                Free(raster);
            }
        }
    }
}
