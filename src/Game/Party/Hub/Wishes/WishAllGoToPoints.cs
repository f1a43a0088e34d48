namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Everyone of a group walks to the nearest free place, and turns to the wish's node. It never completes.</summary>
internal sealed class WishAllGoToPoints : WishBase
{
    private const float WalkSeconds = 1.5f;

    [Authored] internal List<WishPosition> _wishPositions = [];

    protected override void StartWishLogic()
    {
        foreach (var person in LocationPersons)
        {
            var place = _wishPositions.Where(each => each.Person is null)
                .MinBy(each => Vector3.Distance(each.Node.Position, person.Node.Position));
            if (place is null)
                continue;
            place.Person = person;
            var movement = person.Character.CharacterMovement;
            movement.MoveTo(place.Node, WalkSeconds, () => movement.RefreshRotation(Node.Position));
        }
    }
}

/// <summary>A place that one person takes for good.</summary>
internal sealed class WishPosition : Component
{
    private LocationPerson? _person;

    /// <summary>Who has taken this place; it is kept after the wish.</summary>
    public LocationPerson? Person { get => _person; set => _person = value; }
}
