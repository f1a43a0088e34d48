/*
 * Disables the camera component on a drag's touch down and enables it when the drag is over, which
 * also clears its stored press.
 */
namespace ZideridVelora.Common.Cameras;

/// <summary>Holds the pan camera still while an object is dragged.</summary>
internal sealed class CameraDisablerOnMouseDrag : Component
{
    [Authored] internal CameraObserve _cameraObserve;

    protected override void OnComposed() => _cameraObserve ??= Node.Get<CameraObserve>()!;

    protected override void OnEnable()
    {
        MouseDrag.OnSTouchDown += Hold;
        MouseDrag.OnSDragOver += Release;
    }

    protected override void OnDisable()
    {
        // MouseDrag's events are static and outlive this component, so they would go on calling it
        // if it stayed subscribed.
        MouseDrag.OnSTouchDown -= Hold;
        MouseDrag.OnSDragOver -= Release;
    }

    private void Hold(MouseDrag drag) => _cameraObserve.EnableDisable(false);

    private void Release(MouseDrag drag) => _cameraObserve.EnableDisable(true);
}
