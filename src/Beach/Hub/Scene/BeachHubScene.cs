/*
 * Supplies what sets the beach apart from other hubs: the venue, and the furniture with its
 * places. Furnish spreads things along x from -21.6 to 22.8 with the dance floor at 0, so a new
 * item needs a free stretch between its neighbours.
 */
using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Party.Hub.Scene;

namespace ZideridVelora.Beach.Hub.Scene;

/// <summary>The party on the beach: sunbeds, a hammock and coconuts.</summary>
[Scene(Scenes.BeachMainLocation)]
internal sealed class BeachHubScene : HubScene
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddBeachVenue();

    protected override void Furnish(HubGrounds grounds)
    {
        grounds.AddSunbed(new(-21.6f, -4.7f), SceneryArt.ParasolTeal);
        grounds.AddFrisbee(new(-14, -3.2f));
        grounds.AddBall(new(-7, -4.3f));
        grounds.AddDanceFloor("Beach/Hub/dance-floor", new(0, -3.6f));
        grounds.AddSunbed(new(7.2f, -4.7f), SceneryArt.ParasolPink);
        grounds.AddHammock(new(13, -3.1f));
        grounds.AddDrinks(HubArt.Coconut, new(22.8f, -3.2f));
        // The dive, the first of the beach's games, takes the boat's place by the water.
        grounds.ReserveSpot(new(17.8f, -4.3f), "Beach/Hub/boat");
        grounds.ReserveSpot(new(-10.4f, -3.9f), "Beach/Hub/bucket");
        grounds.ReserveSpot(new(-17.6f, -3.4f), "Beach/Hub/turtle");
        AddCrab(grounds, new(-12.5f, -5));
        AddCrab(grounds, new(12.6f, -4.9f));
        grounds.Root.Add(new BeachMainLocationAmbientSound());
    }

    /// <summary>
    /// The crab walks 2.2 units sideways with no rise, over 13 seconds. The collider goes on the
    /// sprite's node, together with the touch reaction and the click sound, so the three belong to
    /// the same target.
    /// </summary>
    private static void AddCrab(HubGrounds grounds, Vector2 at) =>
        grounds.Place("Crab", at).Bobbing(2.2f, 0, 13).AddSprite("Beach/Hub/crab").Swaying(5, 0.45f).Node
            .AddCircleCollider(0.8f, new(0, 0.4f), trigger: true).With(new FunTouchItem()).With(new ButtonClickSound());
}
