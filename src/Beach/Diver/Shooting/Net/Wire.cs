/*
 * Keeps the nodes given to SetPoints and copies their current positions into the line renderer on
 * each PerformLineRendering call, so the cord follows them as they move.
 */
namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>One cord of the net, drawn through the places it hangs from.</summary>
internal sealed class Wire : Component
{
    private LineRenderer? _lineRenderer;
    private List<Node> _wirePointsTransforms = [];

    public void SetPoints(List<Node> points, Material material)
    {
        _wirePointsTransforms = points;
        _lineRenderer = Node.Require<LineRenderer>();
        _lineRenderer.PointCount = points.Count;
        _lineRenderer.SharedMaterial = material;
    }

    public void PerformLineRendering()
    {
        // Until SetPoints has run there is no renderer, so an earlier frame draws nothing.
        if (_lineRenderer is null)
            return;
        for (var i = 0; i < _wirePointsTransforms.Count; i++)
            _lineRenderer.SetPoint(i, _wirePointsTransforms[i].Position);
    }
}
