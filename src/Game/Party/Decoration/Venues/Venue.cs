namespace ZideridVelora.Party.Decoration.Venues;

/// <summary>A party location as all of its scenes show it: backdrop, landmarks and decoration places.</summary>
internal sealed record Venue(Node Root, LocationType Location, LocationDecorationSaver Saver, IReadOnlyList<LocationDecorPlace> Places)
{
    public const float Width = 51.2f;

    /// <summary>What the camera may pan over.</summary>
    public static readonly Rect Area = new(-Width / 2, -5.4f, Width, 10.8f);

    /// <summary>What is left free for people and their furniture.</summary>
    public static readonly Rect Ground = new(-24.6f, -5.1f, 49.2f, 4);

    public string SaveIndex => Location.ToString();

    public LocationDecorPlace PhotoZone => PlacesOf(MainLocationDecorType.PhotoZone).Single();

    public IEnumerable<LocationDecorPlace> PlacesOf(MainLocationDecorType kind) => Places.Where(place => place.CurrentType == kind);

    /// <summary>Puts the saved decoration back when the scene starts, for scenes whose controller doesn't.</summary>
    public Venue Restored()
    {
        Root.Add(new DecorationRestorer { _saver = Saver, _index = SaveIndex });
        return this;
    }

    /// <summary>Leaves the places empty, without their plain stand-ins.</summary>
    public Venue Bare()
    {
        foreach (var place in Places)
            place.Node.Get<DecorPlaceStandIn>()?._standIn.Active = false;
        return this;
    }
}
