using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Flow;

/// <summary>A step that puts the client and the guests on the location and lets them loose. It never completes.</summary>
internal abstract class ArrivalState : LevelStateBase
{
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _clientPos;
    /// <summary>One for each guest, in the order's sequence.</summary>
    [Authored] internal List<Node> _locationPeopleStartPoses = [];
    [Authored] internal WishController _wishController;
    [Authored] internal WishDragController _wishDragController;
    [Authored] internal UIPanelBase _levelsPanel;
    private List<LocationPerson>? _locationPeople;

    /// <summary>The guests of this visit.</summary>
    protected List<LocationPerson> Guests => _locationPeople ??= _clientHolder.GetGuests<LocationPerson>();

    /// <summary>The client, and then the guests.</summary>
    protected List<LocationPerson> Everyone => _clientHolder.GetAll<LocationPerson>();

    protected void PlaceEveryone()
    {
        var client = _clientHolder.Client;
        client.Node.Position = _clientPos.Position;
        client.CharacterMovement.RefreshRotation(Vector3.Zero);
        foreach (var (guest, start) in Guests.Zip(_locationPeopleStartPoses))
            guest.Node.Position = start.Position;
    }

    protected void RegisterEveryone()
    {
        foreach (var person in Everyone)
        {
            _wishController.AddPerson(person);
            _wishDragController.AddPerson(person);
        }
    }
}
