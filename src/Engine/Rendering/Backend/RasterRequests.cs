namespace Engine.Rendering.Backend;

/// <summary>The rasters that a frame found missing. They are made side by side, and the frame is then drawn again.</summary>
internal sealed class RasterRequests
{
    private readonly List<Task> _pending = [];

    /// <summary>Whether a raster of the wrong size may stand in while the right one is made: yes in a window, no in a photo.</summary>
    public bool AcceptsStandIns { get; set; }

    /// <summary>The scale that most art is shown at. Raster sizes are steps up and down from it.</summary>
    public float UsualScale { get; set; } = 1;

    /// <summary>The pixels of the screen that is drawn on. A raster larger than this is held to the sizes it needs.</summary>
    public float ScreenPixels { get; set; } = float.MaxValue;

    public bool IsWaiting => _pending.Count > 0;

    public void WaitFor(Task task) => _pending.Add(task);

    /// <summary>Waits for the missing rasters; false if there were none, so that the frame is complete.</summary>
    public bool Finish()
    {
        if (!IsWaiting)
        {
            return false;
        }

        Task.WaitAll(_pending);
        _pending.Clear();
        return true;
    }
}
