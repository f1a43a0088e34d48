/*
 * Hands the base step a position, read once even when a node is given, and the text Zoom_In or
 * Zoom_Out.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

internal enum ZoomType { In, Out }

/// <summary>Thumb and finger spread or pinch.</summary>
internal sealed class Zoom(Vector3 tapPosition, ZoomType type) : SpotStep<Zoom>(tapPosition, $"Zoom_{type}")
{
    public Zoom(Node at, ZoomType type) : this(at.Position, type) { }

    protected override float Seconds => FingerUtils.ZOOM_ANIM_LENGTH;

    public override Zoom SetParent(Node parent) => Reparent(parent);
}
