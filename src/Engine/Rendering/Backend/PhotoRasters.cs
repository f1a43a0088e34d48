using System.Diagnostics;

namespace Engine.Rendering.Backend;

/// <summary>
/// The rasters that a photo makes for itself. A photo sees the world at its own scale and so needs rasters that nothing else
/// draws; made all at once they would stand beside the window's, together. So its first drawing only finds which are missing,
/// in the order in which they are drawn, and starts the first few; the second has the rest made a few at a time on workers,
/// just ahead of where it draws, and lets each go once the last renderer that draws it is done.
/// </summary>
internal sealed class PhotoRasters(Action? purgeGpu) : IDisposable
{
    // Made ahead of the drawing while they come to no more than this together. A larger one is made alone.
    private const long AheadBytes = 16L << 20;

    // A freed raster's texture goes once the GPU has drawn what was drawn with it, and would then be kept for reuse: so every
    // so often the GPU draws what it was given and lets go of what it keeps.
    private const long FlushBytes = 8L << 20;

    private readonly List<Planned> _planned = [];
    private readonly List<Planned> _drawing = [];
    private readonly Dictionary<Task<Raster>, Planned> _byTask = [];
    private readonly CappedTurns _ahead = new(AheadBytes);
    private int _run;
    private long _unflushedBytes;

    /// <summary>Whether the drawing only finds what is missing; after it, whether it draws with what it found.</summary>
    public bool IsPlanning { get; private set; } = true;

    /// <summary>A raster that the photo is missing, to be made as it draws: the first few are started at once.</summary>
    public Task<Raster> Plan(VectorPicture picture, Task<Raster> making, long bytes)
    {
        Add(picture, making, bytes);
        _ahead.Start();
        return making;
    }

    /// <summary>A raster on its way is wanted by the renderer being drawn. One made ahead for a window is waited for too.</summary>
    public void Use(VectorPicture picture, Task<Raster> task)
    {
        if (IsPlanning)
        {
            (_byTask.TryGetValue(task, out var planned) ? planned : Add(picture, task, bytes: 0)).LastRun = _run;
        }
    }

    /// <summary>Whether the drawing makes this raster, and waits for it where it is drawn.</summary>
    public bool Makes(Task<Raster> task) => !IsPlanning && _byTask.ContainsKey(task);

    /// <summary>Starts a raster, and those planned before it, if need be, and waits for it. Returns the milliseconds waited.</summary>
    public double WaitFor(Task<Raster> task)
    {
        var planned = _byTask[task];
        _ahead.StartNow(task);
        var start = Stopwatch.GetTimestamp();
        Task.WaitAny(task);
        _drawing.Add(planned);
        _ahead.Start();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// A renderer begins. What only the renderers before the last drew is let go, once the batch that drew it is drawn: the
    /// last may have taken a raster, a mask's, for the one that begins now.
    /// </summary>
    public void NextRun(Action flushBatch)
    {
        _run++;
        if (IsPlanning)
        {
            return;
        }

        var flushed = false;
        for (var i = _drawing.Count - 1; i >= 0; i--)
        {
            var planned = _drawing[i];
            if (planned.LastRun < _run - 1 && planned.Making.IsCompletedSuccessfully)
            {
                if (!flushed)
                {
                    flushBatch();
                    flushed = true;
                }

                RasterCache.Free(planned.Making.Result);
                _drawing.RemoveAt(i);
                _ahead.Done(planned.Bytes);
                _unflushedBytes += Math.Max(1, planned.Bytes);
            }
        }

        if (_unflushedBytes >= FlushBytes)
        {
            purgeGpu?.Invoke();
            _unflushedBytes = 0;
        }

        _ahead.Start();
    }

    /// <summary>The first drawing is done: the second draws from the first renderer on, making what it found missing.</summary>
    public void StartDrawing()
    {
        (IsPlanning, _run) = (false, 0);
        _ahead.Start();
    }

    /// <summary>Forgets what was planned and not made: a picture must not wait for a task that nobody starts.</summary>
    public void Dispose()
    {
        foreach (var planned in _planned)
        {
            if (planned.Making.Status == TaskStatus.Created)
            {
                planned.Picture.Abandon(planned.Making);
            }
        }
    }

    private Planned Add(VectorPicture picture, Task<Raster> task, long bytes)
    {
        var planned = new Planned(picture, task, bytes);
        _planned.Add(planned);
        _byTask.Add(task, planned);

        // A window's raster waiting for its turn may be one of the photo's, and is then started by whichever comes first.
        if (task.Status == TaskStatus.Created)
        {
            _ahead.Add(task, bytes);
        }

        return planned;
    }

    private sealed class Planned(VectorPicture picture, Task<Raster> making, long bytes)
    {
        public VectorPicture Picture => picture;
        public Task<Raster> Making => making;
        public long Bytes => bytes;

        // The last renderer, counted from the first, that draws with it.
        public int LastRun { get; set; }
    }
}
