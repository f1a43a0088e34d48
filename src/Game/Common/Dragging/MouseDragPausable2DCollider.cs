/*
 * Wraps the base's suspension: the collider's state is saved and switched off before the drag is
 * dropped, and comes back after the drag setting.
 */
namespace ZideridVelora.Common.Dragging;

/// <summary>Also switches the draggable's collider off for the pause.</summary>
internal sealed class MouseDragPausable2DCollider : MouseDragPausable
{
    [Authored] internal Collider _collider;
    private bool _firstStateCollider;

    protected override void OnComposed() => _collider ??= Node.Get<Collider>()!;

    protected override void Suspend()
    {
        _firstStateCollider = _collider.Enabled;
        _collider.Enabled = false;
        base.Suspend();
    }

    protected override void Resume()
    {
        base.Resume();
        // Or-ing keeps a collider on if it was enabled during the pause.
        _collider.Enabled |= _firstStateCollider;
    }
}
