/*
 * Builds the two boat templates and holds the numbers they share. Each asset method passes its
 * name, logo and pennant to Compose, which assembles the nodes and fills the fields that Boat
 * works with. BoatFactory then copies one of the two, found by its path. In the climbing offsets,
 * a created character takes the first entry of its gender whatever the kind, so those entries must
 * stand before the ones made from profiles.
 */
using ZideridVelora.Beach.Diver.Creation;

namespace ZideridVelora.Beach.Diver.Boat;

/// <summary>The two boats that bring the diver out, and where everything sits on them.</summary>
internal static class BoatTemplates
{
    /// <summary>
    /// Serves both as the asset's key below and as the path BoatFactory looks up, so the two can't
    /// drift apart.
    /// </summary>
    public const string FirstBoat = "Beach/Diver/Boat/Boat 1";
    public const string SecondBoat = "Beach/Diver/Boat/Boat 2";

    /// <summary>
    /// Ends in a slash because picture names are appended to it directly.
    /// </summary>
    public const string Art = "Beach/Diver/Boat/";

    /// <summary>The deck is at the boat's origin; the water line a little below it.</summary>
    public const float WaterLine = -1.6f;

    /// <summary>
    /// One instance serves both boats. Papa and Pelly sit at 1.2, every other diver at 1.1.
    /// </summary>
    public static readonly DiverBoatData Data = new()
    {
        TutorialSpawnPosition = new(-3, 6.2f, 0),
        TutorialSpawnPositionFor4X3 = new(-2, 6.2f, 0),
        YSpawnPosition = 6.05f,
        SittingDiverPosition = new(1.1f, 0, 0),
        SittingPapaDiverPosition = new(1.2f, 0, 0),
    };

    /// <summary>How far each build slides left as it climbs over the side onto its seat.</summary>
    public static BoatClimbingOffset ClimbingOffsets() => new(
    [
        new(CharacterType.Papa, CharacterGenderType.Other, new(1.3f, 0, 0)),
        new(CharacterType.Mama, CharacterGenderType.Other, new(1.35f, 0, 0)),
        new(CharacterType.RandomCharacter, CharacterGenderType.Girl_8, new(1.45f, 0, 0)),
        new(CharacterType.RandomCharacter, CharacterGenderType.Boy_8, new(1.45f, 0, 0)),
        new(CharacterType.RandomCharacter, CharacterGenderType.Girl_12, new(1.4f, 0, 0)),
        new(CharacterType.RandomCharacter, CharacterGenderType.Boy_12, new(1.4f, 0, 0)),
        .. CharacterProfiles.All.Where(profile => profile.CharacterType is not (CharacterType.Papa or CharacterType.Mama
            or CharacterType.RandomCharacter or CharacterType.Cat)).Select(profile =>
            new ClimbingOffset(profile.CharacterType, profile.CharacterGenderType, new(1.45f, 0, 0))),
    ]);

    /// <summary>Who may drive the boat, in their sailing clothes.</summary>
    public static List<CharacterDress> Crew() =>
    [
        new(CharacterType.Orvina, ClothesCatalog.Get("hat/cap"), new(0.42f, 0.42f, 1)),
        new(CharacterType.Papa, ClothesCatalog.Get("hat/cap"), new(0.36f, 0.36f, 1)),
        new(CharacterType.Mama, ClothesCatalog.Get("hat/cap"), new(0.36f, 0.36f, 1)),
    ];

    [Asset(FirstBoat)]
    internal static Boat First() => Compose("Boat 1", Art + "logo-fish", Art + "pennant-pink");

    [Asset(SecondBoat)]
    internal static Boat Second() => Compose("Boat 2", Art + "logo-star", Art + "pennant-yellow");

    private static Boat Compose(string name, string logo, string pennant)
    {
        var root = new Node(name);
        // Sorts the boat as a whole at 2 until the diver climbs, when Boat raises it to 13.
        var group = root.Add(new SortingGroup { SortingOrder = 2 });
        // Must sit on the root, beside Boat, whose Construct requires a renderer on its own node.
        // Red is only the starting hull: Construct draws one from _boatSprites.
        root.Add(new SpriteRenderer { Sprite = Art + "hull-red", SortingOrder = 2 });
        // Orders run from back to front: cabin and pennant 0, motor and driver 1, hull 2, logos 3.
        root.AddSprite(Art + "cabin", new(-0.9f, 0), order: 0);
        root.AddSprite(Art + "motor", new(2.55f, -0.35f), order: 1, scale: 1.3f);
        root.AddSprite(pennant, new(-2.6f, -0.1f), order: 0);
        // Both logos are kept for Boat, which lifts them to 14 so that they stay in front of the
        // climbing diver.
        var top = root.AddSprite(logo, new(-0.88f, 1.28f), order: 3, scale: 0.5f);
        var side = root.AddSprite(logo, new(0.75f, -0.62f), order: 3, scale: 0.9f);
        return root.Add(new Boat
        {
            _boatClimbingOffset = ClimbingOffsets(),
            _boatData = Data,
            _transform = root,
            _sortingGroup = group,
            _characterDresses = Crew(),
            _characterPosition = root.AddNode("Driver", new(-0.3f, 0)).Mirrored(),
            _topLogoSpriteRenderer = top,
            _bodyLogoSpriteRenderer = side,
            _boatSprites = [Art + "hull-red", Art + "hull-blue"],
        });
    }
}
