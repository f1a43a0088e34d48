using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>The looping hand of the juice game, sized for the wide views of the garden or the close one of the stand.</summary>
internal static class DragGesture
{
    private const float DragTime = 1.6f;
    private const int UISortingOrder = 100;

    public static FingerTutorial InGarden(Vector3 from, Vector3 to, AspectRatio ratio) =>
        Play(from, to).ChangeScale(ratio == AspectRatio.FourThree ? 1.5f : 2);

    /// <summary>Passes behind the item that the player carries.</summary>
    public static FingerTutorial AtStand(Vector3 from, Vector3 to, AspectRatio ratio) =>
        Play(from, to).ChangeScale(ratio == AspectRatio.FourThree ? 1.1f : 1.4f).ChangeFingerSortingGroup(SortingLayers.UI, UISortingOrder);

    private static FingerTutorial Play(Vector3 from, Vector3 to) =>
        new FingerTutorial(new Drag(from, to, DragTime).SetLoops(-1)).Play();
}
