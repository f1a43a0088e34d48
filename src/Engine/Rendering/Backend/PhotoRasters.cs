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
    // A photo's own rasters take no more than this together, from the moment one starts until its texture is gone: made
    // ahead, drawn, or let go while the GPU may still keep its texture for reuse. A larger one is made alone.
    private const long MostBytes = 4L << 20;

    private readonly List<Planned> _planned = [];
    private readonly List<Planned> _held = [];
    private readonly Dictionary<Task<Raster>, Planned> _byTask = [];
    private readonly Dictionary<VectorPicture, int> _lastRun = [];
    private readonly CappedTurns _ahead = new(MostBytes);
    private int _run;

    // The bytes of rasters let go whose textures the GPU may still keep: they count until it is told to let them go.
    private long _letGoBytes;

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
        if (IsPlanning && !_byTask.ContainsKey(task))
        {
            Add(picture, task, bytes: 0);
        }
    }

    /// <summary>
    /// The renderer being drawn draws the picture. The first drawing notes the last renderer that does, whether the picture
    /// waits for its raster there or has it by then: a raster is let go only once the drawing is past every renderer that draws
    /// its picture, however soon it was made.
    /// </summary>
    public void Drawn(VectorPicture picture)
    {
        if (IsPlanning)
        {
            _lastRun[picture] = _run;
        }
    }

    /// <summary>Whether the drawing makes this raster, and waits for it where it is drawn.</summary>
    public bool Makes(Task<Raster> task) => !IsPlanning && _byTask.ContainsKey(task);

    /// <summary>Starts a raster, and those planned before it, if need be, and waits for it. Returns the milliseconds waited.</summary>
    public double WaitFor(Task<Raster> task)
    {
        if (_ahead.IsWaiting(task))
        {
            MakeRoom();
        }

        _ahead.StartNow(task);
        var start = Stopwatch.GetTimestamp();
        Task.WaitAny(task);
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

        // Whether the drawing waited for a raster or found it made by then, it goes once past its picture's last renderer.
        var flushed = false;
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var planned = _held[i];
            if (_lastRun.GetValueOrDefault(planned.Picture) >= _run - 1 || !planned.Making.IsCompleted)
            {
                continue;
            }

            if (planned.Making.IsCompletedSuccessfully)
            {
                if (!flushed)
                {
                    flushBatch();
                    flushed = true;
                }

                RasterCache.Free(planned.Making.Result);
            }

            _held.RemoveAt(i);
            _letGoBytes += planned.Bytes;
        }

        _ahead.Start();
        if (_ahead.IsFull || purgeGpu is null)
        {
            MakeRoom();
        }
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

    // A freed raster's texture goes once the GPU has drawn what was drawn with it, and would then be kept for reuse: once the
    // next raster has no room, the GPU draws what it was given and lets go of what it keeps.
    private void MakeRoom()
    {
        if (_letGoBytes > 0)
        {
            purgeGpu?.Invoke();
            _ahead.Done(_letGoBytes);
            _letGoBytes = 0;
            _ahead.Start();
        }
    }

    private Planned Add(VectorPicture picture, Task<Raster> task, long bytes)
    {
        var planned = new Planned(picture, task, bytes);
        _planned.Add(planned);
        _held.Add(planned);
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
    }
}
