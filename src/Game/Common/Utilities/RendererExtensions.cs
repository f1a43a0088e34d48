namespace ZideridVelora.Common.Utilities;

/// <summary>Opacity and drawing order of sprites and images.</summary>
internal static class RendererExtensions
{
    /// <summary>Does nothing to a missing or destroyed renderer.</summary>
    public static void SetColorA(this SpriteRenderer? renderer, float alpha) => renderer.OrNull()?.Alpha = alpha;

    public static void SetColorA(this Graphic? image, float alpha) => image.OrNull()?.Alpha = alpha;

    public static void SetSortingOrder(this Renderer renderer, int sortingOrder) => renderer.SortingOrder = sortingOrder;

    public static void SetSortingOrderNLayer(this Renderer renderer, int sortingOrder, string sortingLayerName) =>
        (renderer.SortingOrder, renderer.SortingLayer) = (sortingOrder, sortingLayerName);

    /// <summary>Puts the renderer just in front of the given order.</summary>
    public static void SetOrderNLayerWithIncrementByOne(this Renderer renderer, int sortingOrder, string? sortingLayerName = null) =>
        renderer.SetSortingOrderNLayer(sortingOrder + 1, sortingLayerName ?? renderer.SortingLayer);
}
