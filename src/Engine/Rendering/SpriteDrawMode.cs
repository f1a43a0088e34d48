namespace Engine.Rendering;

/// <summary>How a picture fills a rectangle.</summary>
public enum SpriteDrawMode
{
    /// <summary>A sprite renderer keeps the picture's own size; given a rectangle, the same as stretched.</summary>
    Simple,
    Stretched,

    /// <summary>The border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The picture repeats from the bottom left corner.</summary>
    Tiled,
}
