/*
 * Chooses which velocity components CustomDragHandler.ProcessDrag divides; the other keeps its
 * value.
 */
namespace ZideridVelora.Pool.GetInCircles.Push;

internal enum DragHandleMode
{
    DragForX = 0,
    DragForY = 1,
    DragForBoth = 2,
}
