namespace Engine.Rendering.Backend;

/// <summary>Where a sprite's or a text's pixels come from.</summary>
internal interface IPicture
{
    /// <summary>
    /// The raster to draw at so many screen pixels to an art pixel, or null after telling the request what to wait for.
    /// </summary>
    Raster? RasterAt(float scale, RasterRequests requests);
}
