/*
 * Each lifecycle method hands its moment to AlignAt, which acts only on the one chosen in
 * _updateType: once at creation, once at start, or every frame.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Puts its node at an edge of the camera's view.</summary>
internal sealed class ObjectToCamPosAligner : Component
{
    [Authored] internal Camera? _camera;
    [Authored] internal Position _position;
    [Authored] internal UpdateType _updateType;
    [Authored] internal float _z = 10;

    public enum Position { LeftBottomCorner, RightBottomCorner, TopCenter }

    public enum UpdateType { Awake, Start, Update }

    protected override void OnCreate() => AlignAt(UpdateType.Awake);

    protected override void OnStart() => AlignAt(UpdateType.Start);

    protected override void OnUpdate() => AlignAt(UpdateType.Update);

    private void AlignAt(UpdateType moment)
    {
        // The moment is compared first, so the main camera is looked up only when it is needed;
        // without one the node stays put.
        if (moment != _updateType || (_camera ??= Camera.Main) is not { } camera)
            return;
        // Viewport coordinates run from 0 to 1, so (0.5, 1) is the middle of the top edge.
        var viewport = _position switch
        {
            Position.LeftBottomCorner => Vector3.Zero,
            Position.RightBottomCorner => Vector3.UnitX,
            _ => new Vector3(0.5f, 1, 0),
        };
        Node.Position = camera.ViewportToWorld(viewport).GetIncreasedZ(_z);
    }
}
