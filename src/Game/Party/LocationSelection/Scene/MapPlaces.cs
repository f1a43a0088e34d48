/*
 * Builds the tappable places from one table, two for each row: the main variant at full size and a
 * smaller second one at its own spot. AddPlace assembles the node with its shadow, picture, badge,
 * collider and unlock gate, and hands the parts to a LocationItem. Both variants are built in any
 * case; FirstPhaseState decides which are shown.
 */
namespace ZideridVelora.Party.LocationSelection.Scene;

/// <summary>The places on the map that a party can go to.</summary>
internal static class MapPlaces
{
    private const float VariantScale = 0.55f;

    /// <summary>The second variant is on the map only where the locations are split.</summary>
    private static readonly (LocationType Type, string Picture, Vector2 At, Vector2 VariantAt)[] Places =
    [
        (LocationType.Picnic, "Game/Party/LocationSelection/picnic", new(-4.5f, 1.4f), new(-8.1f, 1.2f)),
        (LocationType.Pool, "Game/Party/LocationSelection/pool", new(4.4f, 1.5f), new(8.1f, 2.2f)),
        (LocationType.Park, "Game/Party/LocationSelection/park", new(-2.6f, -2.5f), new(0.9f, -3.3f)),
        (LocationType.Beach, "Game/Party/LocationSelection/beach", new(4.9f, -2.4f), new(8.1f, -1.1f)),
    ];

    /// <summary>
    /// Throws for a type that has no row in the table, so a new LocationType needs one.
    /// </summary>
    public static string PictureOf(LocationType location) => Places.First(place => place.Type == location).Picture;

    /// <summary>
    /// The main variants come first, so when FirstPhaseState gathers a type's places, 0 stands
    /// before 1.
    /// </summary>
    public static List<LocationItem> AddPlaces(this SceneBuilder scene) =>
    [
        .. Places.Select(place => AddPlace(scene, place.Type, 0, place.At)),
        .. Places.Select(place => AddPlace(scene, place.Type, 1, place.VariantAt).Scaled(VariantScale)),
    ];

    private static LocationItem AddPlace(SceneBuilder scene, LocationType location, int variant, Vector2 at)
    {
        var node = scene.AddNode(LocationUnlockConfig.GetLocationKey(location, variant), at);
        var shadow = node.AddNode("Shadow", new Vector2(0, -1.2f));
        shadow.AddShadow().Scaled(1.7f, 2.4f);
        // The flag, picture and badge hang on this node and bob together, while the shadow stays
        // outside it and swells on its own. The orders -1 and 1 put the flag behind the picture
        // and the badge in front.
        var inner = node.AddSortingGroup("Inner").Node;
        inner.AddSprite("Game/Party/LocationSelection/flag", new(1.85f, 0.1f), order: -1).Turned(-12).Swaying(4, 1.6f);
        node.Add(new UnlockedByDefaultRule());
        node.Add(new RewardedAdRule());
        node.Add(new Usable());
        return node.Add(new LocationItem
        {
            _locationType = location,
            _sublocationID = variant,
            _innerObj = inner,
            _mainSprite = inner.AddSprite(PictureOf(location)).Named("Img"),
            _lockIconAd = inner.AddSprite(UiArt.VideoBadge, new(1.3f, -0.8f), order: 1, scale: 1.2f).Inactive().Node,
            _transformShadow = shadow,
            _collider2D = node.AddCircleCollider(1.95f, new(0, 0.4f)),
            _particle = node.AddSparkles(new(0, 0.6f), scale: 2).Waiting(),
            _fingerTap = node.Add(new FingerTap()),
        });
    }
}
