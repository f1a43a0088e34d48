/*
 * Sets out the meadow's attractions, each at a fixed spot. The mushrooms, the net and the darts
 * are built here from the tables at the top and passed with their wish to Offer, while the others
 * take a single call on the grounds. Positions in the tables are relative: mushrooms to their
 * glade, darts to the bull, and chase points and butterflies to the net's place.
 */
using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Party.Hub.Scene;

namespace ZideridVelora.Picnic.Hub.Scene;

/// <summary>The party on the meadow: mushrooms, butterflies and lawn games.</summary>
[Scene(Scenes.PicnicMainLocation)]
internal sealed class PicnicHubScene : HubScene
{
    private static readonly (Vector2 At, string Picture)[] Mushrooms =
    [
        (new(-4.6f, 1.3f), "Picnic/Hub/mushroom-1"),
        (new(-3.4f, -0.7f), "Picnic/Hub/mushroom-2"),
        (new(-1.9f, 1.7f), "Picnic/Hub/mushroom-1"),
    ];

    private static readonly Vector2[] DartHits =
        [new(-0.1f, 0.1f), new(0.2f, -0.4f), new(-0.3f, 0.5f), new(0.3f, 0.35f), new(-0.35f, -0.2f)];
    /// <summary>
    /// Run in this order. The last point is the net's own place, so the chase ends where the net
    /// lies down again.
    /// </summary>
    private static readonly Vector2[] Chase = [new(6, 1.6f), new(10, -0.6f), new(4, -0.9f), new(-2, 1.8f), new(5, 2.2f), new(0, 0)];
    private static readonly Vector2[] Butterflies = [new(2, 5.2f), new(6.5f, 4.2f), new(9, 5.4f)];

    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPicnicVenue();

    protected override void Furnish(HubGrounds grounds)
    {
        AddMushrooms(grounds, new(-20.1f, -3.7f));
        grounds.AddHammock(new(-12.2f, -2.9f));
        grounds.AddFrisbee(new(-9.6f, -4.6f));
        grounds.AddDanceFloor("Picnic/Hub/dance-floor", new(0, -3.6f));
        AddNet(grounds, new(5.9f, -4.3f));
        AddDarts(grounds, new(15.6f, -3));
        grounds.AddDrinks(HubArt.Glass, new(23.2f, -3.9f));
        grounds.ReserveSpot(new(11.6f, -3.7f), "Picnic/Hub/campfire");
        grounds.ReserveSpot(new(-16.6f, -4.5f), "Picnic/Hub/rabbit");
        grounds.ReserveSpot(new(-6.2f, -3.3f), "Picnic/Hub/blanket");
    }

    // The picker faces the mushroom's place at both ends, so the basket is to the right of them all.
    private static void AddMushrooms(HubGrounds grounds, Vector2 at)
    {
        var glade = grounds.Place("Mushrooms", at);
        glade.AddSprite(PropArt.Basket, scale: 0.8f).AtDepth(-0.02f);
        var stand = glade.AddNode("Picker", new(1.1f, 0.05f));
        var picking = new WishCollectMushrooms { _dropWayPoint = stand, _mushrooms = [.. Mushrooms.Select(Plant)] };
        grounds.Offer(glade, picking, zoneAt: new(-2.4f, 0.4f));

        MushroomsSettings Plant((Vector2 At, string Picture) kind)
        {
            // The bed is placed on the grounds and not under the glade, so its position has to be
            // converted from the glade's own coordinates first.
            var bed = grounds.Place("Mushroom", glade.TransformPoint(kind.At));
            bed.AddSprite("Picnic/Hub/moss", order: HubGrounds.FloorOrder);
            // The part that gets picked is a node of its own, so the moss stays behind when the
            // mushroom moves into the hand.
            var mushroom = bed.AddSortingGroup("Cap", new(0, 0.2f)).Node;
            var takeable = new TakeableMushroom { _spriteRenderer = mushroom.AddSprite(kind.Picture), _mushroomInHand = kind.Picture };
            return new(bed, mushroom.Add(takeable)) { wayFixVector = new(0.75f, 0.05f, 0) };
        }
    }

    private static void AddNet(HubGrounds grounds, Vector2 at)
    {
        var place = grounds.PlaceToy("Net", at, HubArt.VioletMat);
        // The wish switches this node off while the net is carried. The butterflies hang from the
        // place instead, so they stay in sight.
        var net = place.AddNode("Lying net");
        net.AddSprite("Game/Characters/Props/net", new(0.9f, 0.2f)).Turned(42);
        // The last term depends on x, giving about 4.7, 6.2 and 7, so the three do not bob in
        // step.
        foreach (var point in Butterflies)
            place.AddSprite(SceneryArt.Butterfly, point, order: 30, scale: 1.5f).Bobbing(1.6f, 0.5f, 4 + point.X / 3).Swaying(18, 0.7f);
        // Every character type except Cat may run; for a Cat the wish completes at once.
        grounds.Offer(place, new WishButterflyNet
        {
            _wayPoint = place,
            _netGO = net,
            _runPoints = [.. Chase.Select(point => place.AddNode("Chase", point))],
            _charsToCanUse = [.. Enum.GetValues<CharacterType>().Where(type => type != CharacterType.Cat)],
        });
    }

    private static void AddDarts(HubGrounds grounds, Vector2 at)
    {
        var place = grounds.Place("Darts", at);
        var easel = place.AddSprite("Picnic/Hub/dartboard", new(5, 0.1f)).Node;
        // Blocks the ground at the easel's foot, five units to the right of the point given to the
        // wish.
        grounds.Block(place, easel.LocalPosition2D, new(1.8f, 0.5f));
        var bull = easel.AddNode("Bull", new(-0.5f, 2.6f));
        // The five darts are made in advance, already in the board but inactive.
        grounds.Offer(place, new WishPlayDarts
        {
            _playDartsPoint = place,
            _hitedDarts = [.. DartHits.Select(hit => bull.AddSprite("Game/Characters/Props/dart", hit).Inactive().Node)],
        });
    }
}
