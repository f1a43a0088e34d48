/*
 * Draws a pinata through a single skeleton renderer and dims it by tinting the mesh; Init and the
 * blink calls keep the base class's empty bodies.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>A pinata with a skeleton. It doesn't flash.</summary>
internal sealed class PinataVisualSkeleton : PinataVisual
{
    [Authored] internal SkeletonRenderer _mesh;
    [Authored] internal Color _fadeColor = Color.Gray;

    public override void SetSorterLayer(int order) => _mesh.SortingOrder = order;

    public override void SetFade(bool faded) => _mesh.Color = faded ? _fadeColor : Color.White;

    public override void Show(bool shown) => _mesh.Enabled = shown;
}
