namespace ZideridVelora.Common.Drawing;

/// <summary>
/// The pixels of pictures that are painted on or painted with. Rasterising one of a few hundred pixels each way takes more
/// than a frame's update, so a template that paints has its pictures read on a worker as it is composed, and the copy that
/// the player picks finds them ready. A reading is shared while anything that asked for it still holds it.
/// </summary>
internal static class PixelsAhead
{
    private static readonly Dictionary<Sprite, WeakReference<Task<Texture>>> _readings = [];

    /// <summary>
    /// The picture's pixels, read on a worker unless that is done or under way. Hold the task to keep them; they are shared,
    /// and not to be written.
    /// </summary>
    public static Task<Texture> Read(Sprite picture)
    {
        lock (_readings)
        {
            if (_readings.TryGetValue(picture, out var held) && held.TryGetTarget(out var reading))
                return reading;
            // Readings that nothing holds any more go, and their pictures with them.
            foreach (var (read, _) in _readings.Where(entry => !entry.Value.TryGetTarget(out _)).ToList())
                _readings.Remove(read);
            reading = Task.Run(picture.ToTexture);
            _readings[picture] = new(reading);
            return reading;
        }
    }
}
