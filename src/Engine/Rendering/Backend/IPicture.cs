namespace Engine.Rendering.Backend;

/// <summary>Where a sprite's or a text's pixels come from.</summary>
internal interface IPicture
{
    /// <summary>
    /// The raster to draw at so many screen pixels to an art pixel, or null after telling the request what to wait for.
    /// </summary>
    Raster? RasterAt(float scale, RasterRequests requests);

    /// <summary>
    /// A raster already held that would serve at this scale for this part, from 0 to 1 with y up, found without asking for
    /// one or noting that the picture is shown; null if none is.
    /// </summary>
    Raster? HeldRaster(float scale, Rect viewed) => null;
}
