namespace ZideridVelora.Common.Dragging;

/// <summary>Keeps a button from being pressed while any object of the scene is dragged.</summary>
internal sealed class MouseDragMultidragBlocker : Component
{
    [Authored] internal WaitFramesToSwich _waitFramesToSwich;

    // Every drag step begins with the attempt, so that one event stands for them all.
    protected override void OnEnable()
    {
        MouseDrag.OnSToushDragTryToDrag += MouseDrag_OnSTouchDrag;
        MouseDrag.OnSStationary += MouseDrag_OnSTouchDrag;
    }

    protected override void OnDisable()
    {
        MouseDrag.OnSToushDragTryToDrag -= MouseDrag_OnSTouchDrag;
        MouseDrag.OnSStationary -= MouseDrag_OnSTouchDrag;
    }

    private void MouseDrag_OnSTouchDrag(MouseDrag drag) => _waitFramesToSwich.AddFrames();
}
