using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>Has the camera follow whoever the drag controller on its node has just given a wish.</summary>
internal sealed class WishDragZoneCamera : Component
{
    [Authored] internal CameraObserve _cameraObserve;

    private WishDragController DragController => field ??= Node.Require<WishDragController>();

    public void Init(List<LocationPerson> persons) => persons.ForEach(AddPerson);

    /// <summary>Also holds the camera still while this person is carried.</summary>
    public void AddPerson(LocationPerson person)
    {
        person.OnDragStarted += _ => _cameraObserve.EnableDisable(false);
        person.OnDragEnded += (_, _) => _cameraObserve.EnableDisable(true);
    }

    protected override void OnEnable() => DragController.OnWishStarted += Follow;

    protected override void OnDisable() => DragController.OnWishStarted -= Follow;

    private void Follow(LocationPerson person, WishDragZone zone, WishBase wish) =>
        _cameraObserve.SetTarget(person.Node).EnableDisable(true);
}
