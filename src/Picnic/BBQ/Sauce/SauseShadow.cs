/*
 * Places the shadow at its target's position less _ofsetPoint in the late update: with an offset
 * of (0, 1, 0) it lies one unit below.
 */
namespace ZideridVelora.Picnic.BBQ.Sauce;

/// <summary>Keeps a shadow under a moving thing.</summary>
internal sealed class SauseShadow : Component
{
    [Authored] internal Node _target;
    [Authored] internal bool _useRotation;
    [Authored] internal Vector3 _ofsetPoint;

    protected override void OnLateUpdate()
    {
        Node.Position = _target.Position - _ofsetPoint;
        if (_useRotation)
            Node.Rotation = _target.Rotation;
    }
}
