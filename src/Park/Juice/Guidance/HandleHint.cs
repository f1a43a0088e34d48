/*
 * Shows a looping hand between two given nodes after five idle seconds, reading their positions
 * only when the hand appears.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>Clockwise over the machine's handle.</summary>
internal sealed class HandleHint(Node startDragPos, Node endDragPos, ICoroutineRunner runner, AspectRatio ratio) : HintBase(runner)
{
    protected override FingerTutorial AfterDelayAction() => DragGesture.AtStand(startDragPos.Position, endDragPos.Position, ratio);
}
