using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>Shows the wish zones while a person is carried, and starts the wish of the zone that they are dropped at.</summary>
internal sealed class WishDragController : Component
{
    private const float Reach = 3;

    [Authored] internal List<LocationPerson> _persons = [];
    [Authored] internal List<WishDragZone> _wishDragZones = [];
    private WishDragZone? _nearest;

    public delegate void DelStart(LocationPerson person, WishDragZone zone, WishBase wish);

    public event DelStart? OnWishStarted;

    public IReadOnlyList<LocationPerson> Persons => _persons;

    public void AddPerson(LocationPerson person)
    {
        _persons.Add(person);
        Watch(person);
    }

    protected override void OnCreate() => _persons.ForEach(Watch);

    private void Watch(LocationPerson person)
    {
        person.OnDragStarted += ShowZones;
        person.OnDragUpdate += MarkNearest;
        person.OnDragEnded += Drop;
    }

    // The person has already given up their wish.
    private void ShowZones(LocationPerson person)
    {
        _nearest = null;
        person.Character.CharacterMovement.StopMovement();
        _wishDragZones.ForEach(zone => zone.EnableZone());
    }

    private void MarkNearest(LocationPerson person)
    {
        var shortest = Reach;
        _nearest = null;
        foreach (var zone in _wishDragZones)
        {
            var distance = Vector2.Distance(zone.Node.Position2D, person.Node.Position2D);
            if (distance < shortest)
                (_nearest, shortest) = (zone, distance);
        }

        foreach (var zone in _wishDragZones)
            zone.SetClothest(zone == _nearest);
    }

    private void Drop(LocationPerson person, IReadOnlyList<Collider> hits)
    {
        if (_nearest is { } zone)
        {
            // With two fingers down, the zone is for one of the two.
            _nearest = null;
            zone.Lauch(person);
            OnWishStarted?.Invoke(person, zone, zone.Wish);
        }

        _wishDragZones.ForEach(each => each.DisableZone());
    }
}
