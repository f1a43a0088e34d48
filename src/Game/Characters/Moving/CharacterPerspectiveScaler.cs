/*
 * Sets the node's scale on each update from its height between two edges, while enabled and both
 * edges are known. Edges not authored are taken from the scene's PerspectiveScalerHolder at start.
 */
namespace ZideridVelora.Characters.Moving;

/// <summary>Shrinks a character as it walks up the screen. The near edge must lie below y = 0 and the far edge above it.</summary>
internal sealed class CharacterPerspectiveScaler : Component
{
    [Authored] internal float _minScale = 0.5f;
    [Authored] internal Node? _posTop;
    [Authored] internal Node? _posBottom;
    [Authored] internal bool _enabled;

    public void EnableOrDisable(bool enable) => _enabled = enable;

    public float GetScaleInPoint(Vector3 point)
    {
        if (_posTop is null || _posBottom is null)
            return _minScale;
        var (top, bottom) = (MathF.Abs(_posTop.Position.Y), MathF.Abs(_posBottom.Position.Y));
        // With edges at -5 and 3 and a minimum of 0.5, y = -5 gives 1, y = -1 gives 0.75 and y = 3
        // gives 0.5. Beyond the edges the scale stays at the nearer limit.
        return float.Lerp(_minScale, 1, Scalar.Clamp01(1 - (point.Y + bottom) / (top + bottom)));
    }

    protected override void OnStart()
    {
        if (_posTop is null && PerspectiveScalerHolder.Instance is { } holder)
            (_posTop, _posBottom) = (holder.PosTop, holder.PosBottom);
    }

    protected override void OnUpdate()
    {
        // Divided by the parent's own scale, so that the parent doesn't shrink the character
        // twice.
        if (_enabled && _posTop is not null && _posBottom is not null)
            Node.LocalScale = new Vector3(GetScaleInPoint(Node.Position) / (Node.Parent?.LocalScale.X ?? 1));
    }
}
