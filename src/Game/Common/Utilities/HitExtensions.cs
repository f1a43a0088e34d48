/*
 * Finds the colliders under the mouse, narrows such hits to components or a given node, and passes
 * layer questions on to Layers.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Reading the results of point queries.</summary>
internal static class HitExtensions
{
    public static List<Collider> GetRaycastHits2DMousePosition(this Camera camera) => Physics2D.OverlapPointAll(camera.ScreenToWorld(Mouse.Position));

    /// <summary>
    /// OfType drops nulls, so the result can be shorter than the hits. It is lazy, and looks the
    /// components up on each pass.
    /// </summary>
    public static IEnumerable<T> CastToComponent<T>(this IEnumerable<Collider> hits) where T : class =>
        hits.Select(hit => hit.Node.Get<T>()).OfType<T>();

    public static bool IsHit(this IEnumerable<Collider> hits, Node target) => hits.Any(hit => hit.Node == target);

    public static int GetMaskFromLayer(this int layer) => Layers.Mask(layer);

    public static bool ContainsLayer(this int mask, int layer) => Layers.Contains(mask, layer);
}
