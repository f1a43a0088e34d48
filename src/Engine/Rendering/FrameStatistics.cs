namespace Engine.Rendering;

/// <summary>What drawing one frame took, for measuring. Rasters made in the background count in the frame that they finish.</summary>
/// <param name="Passes">How many times the frame was drawn: more than once when it had to wait for missing rasters.</param>
/// <param name="WaitMilliseconds">How long the frame waited for missing rasters.</param>
/// <param name="Batches">The runs of triangles handed to the graphics library, one for each change of picture or blend.</param>
/// <param name="RastersMade">The pictures rasterised.</param>
/// <param name="RasterPixelsMade">The pixels of those rasters.</param>
/// <param name="PixelsFilled">The pixels that the batches covered, each as often as it was drawn over: the work of filling.</param>
/// <param name="Layers">The layers drawn through, for masks, each of which a software driver makes wait for all drawn before.</param>
/// <param name="PlainPixelsFilled">
/// Of the pixels filled, those filled with a colour and no picture, which costs a software driver less than reading one.
/// </param>
public readonly record struct FrameStatistics(
    int Passes, double WaitMilliseconds, int Batches, int RastersMade, long RasterPixelsMade, long PixelsFilled = 0, int Layers = 0,
    long PlainPixelsFilled = 0);
