/*
 * On the first visit, moves the camera to the left, right and middle nodes in turn, with people
 * undraggable and cameraObserve's moving off until the last move ends. OnCreate looks for the
 * saved key and schedules Tour, which chains the moves through their completion callbacks, and
 * SetTouring turns both locks on and off. InitMouseDragCharacters has to be called before Tour
 * runs, or those people stay draggable during the tour.
 */
namespace ZideridVelora.Party.Hub.Viewing;

/// <summary>Shows the whole location from end to end, once ever. Nobody can be carried meanwhile.</summary>
internal sealed class TutorialCameraFirstVisit : Component
{
    public const string FIRSTVISIT_KEY = "firstvisit";

    [Authored] internal CameraObserve cameraObserve;
    [Authored] internal MouseDrag orvinaMouseDrag;
    [Authored] internal MouseDrag papaMouseDrag;
    [Authored] internal Node leftPosition;
    [Authored] internal Node rightPosition;
    [Authored] internal Node middlePosition;
    [Authored] internal float leftMoveTime = 2;
    [Authored] internal float rightMoveTime = 2;
    [Authored] internal float middleMoveTime = 1;
    private List<MouseDrag> mouseDragsCharacters = [];

    public void InitMouseDragCharacters(IEnumerable<MouseDrag> drags) => mouseDragsCharacters = [.. drags];

    protected override void OnCreate()
    {
        if (Prefs.HasKey(FIRSTVISIT_KEY))
            return;
        // The camera is locked during the delay already, but drags only from Tour on, so someone
        // may be in hand when it starts.
        cameraObserve.IsEnableMoving = false;
        CallLater(Tour, 0.3f);
    }

    private void Tour()
    {
        SetTouring(true);
        // Written as the tour starts, so one that is cut short counts as seen.
        Prefs.SetInt(FIRSTVISIT_KEY, 1);
        var camera = CameraController.Instance;
        camera.MoveTo(leftPosition, leftMoveTime, () =>
            camera.MoveTo(rightPosition, rightMoveTime, () =>
                camera.MoveTo(middlePosition, middleMoveTime, () => SetTouring(false))));
    }

    private void SetTouring(bool touring)
    {
        cameraObserve.IsEnableMoving = !touring;
        foreach (var drag in mouseDragsCharacters.Append(orvinaMouseDrag).Append(papaMouseDrag))
        {
            // Someone who was picked up in the very first moment is put down properly.
            if (drag.IsDraggingNow)
                drag.SetEnableDisableDrag(false);
            drag.Enabled = !touring;
        }
    }
}
