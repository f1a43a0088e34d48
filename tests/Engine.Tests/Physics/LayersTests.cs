/*
 * Checks how layer numbers are lent to names and taken back as scenes load. Names are asked for
 * while a scene is composed or active, another scene is loaded, and then the names, numbers and
 * collision settings are looked at again. The layer table is reached through static members, so
 * the order of loads and calls within a test decides the result.
 */
namespace Engine.Tests.Physics;

public sealed class LayersTests : EngineTest
{
    // A long road: scene after scene names layers of its own and keeps them apart from all else, as a slide keeps its walls.
    private static readonly string[][] Road =
    [
        ["Backstage"], ["NotPhotographed"], ["InvitationCard"], ["Night sky"], ["HitScreen"], ["Catching touch area"],
        ["Volleyball players", "Volleyballs"], ["RaceGates", "RaceVerges", "RaceWalls"], ["PhotoCard", "NotPhotographed"],
        ["Collision1", "Collision2", "SlideWalls", "SlideFloats", "SlideHearing"], ["Toys"], ["Crates", "Ropes"],
    ];

    [Fact]
    public void Names_asked_along_a_long_road_never_land_on_the_layers_that_scenes_use_by_number()
    {
        // Collects each number handed out over all the scenes, so that one overlap check at the
        // end covers the whole road.
        var given = new HashSet<int>();
        foreach (var (index, names) in Road.Index())
        {
            Stage.Define($"Scene {index}", _ =>
            {
                foreach (var name in names)
                {
                    var layer = Layers.Named(name);
                    given.Add(layer);
                    // Cuts the layer off from all but itself. Were such a setting to outlive its
                    // scene, a numbered layer could be left apart from another, which the last
                    // loop would show.
                    for (var other = 0; other < Layers.Count; other++)
                        Layers.SetCollide(layer, other, other == layer);
                }
            });
            Stage.LoadNow($"Scene {index}");
        }

        // Then a game whose fruit and its machine lie on numbered layers, and meet as in a fresh process.
        int[] numbered = [0, 8, 9, 10, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22];
        Assert.Empty(given.Intersect(numbered));
        // An empty scene replaces the last one on the road, so that its names and collision
        // settings are given back before the numbered layers are checked.
        Stage.Define("Juice", _ => { });
        Stage.LoadNow("Juice");
        foreach (var a in numbered)
        {
            foreach (var b in numbered)
                Assert.True(Layers.Collide(a, b), $"Layers {a} and {b} are kept apart.");
        }
    }

    [Fact]
    public void A_name_keeps_its_layer_while_its_scene_stays_and_is_given_back_with_its_collisions_when_another_replaces_it()
    {
        Stage.Define("Slide", _ => { });
        Stage.Define("Overlay", _ => { });
        Stage.Define("Park", _ => { });
        Stage.LoadNow("Slide");
        var walls = Layers.Named("Walls");
        Layers.SetCollide(walls, Layers.Default, false);
        var kept = Layers.Named("Kept");
        // A persistent node on the layer outlives the scene that named it, which is what lets
        // "Kept" survive the load of Park further down.
        Stage.MakePersistent(new Node("Tablet") { Layer = kept });

        // An additive load leaves Slide in place, so "Walls" must give the same number and a new
        // name must get a different one.
        Stage.LoadNow("Overlay", additive: true);
        Assert.Equal(walls, Layers.Named("Walls"));
        Assert.NotEqual(walls, Layers.Named("Floats"));

        // Park replaces the loaded scenes. The number of "Walls" loses its name and collides with
        // the default layer again, though that was switched off above.
        Stage.LoadNow("Park");
        Assert.Equal("", Layers.NameOf(walls));
        Assert.True(Layers.Collide(Layers.Default, walls));
        Assert.Equal(kept, Layers.Named("Kept"));
        Assert.Equal("Kept", Layers.NameOf(kept));
    }

    [Fact]
    public void Names_beyond_the_lent_layers_and_numbers_defined_among_them_are_refused()
    {
        // Takes each number from FirstNamed up to Count - 1 with a name of its own, so that no
        // layer is left for the next new name.
        for (var layer = Layers.FirstNamed; layer < Layers.Count; layer++)
            Layers.Named($"Name {layer}");
        Assert.Throws<InvalidOperationException>(() => Layers.Named("One too many"));

        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Define(Layers.FirstNamed, "Fixed"));
        // 18 lies outside the lent range, so it can be defined by hand, and asking for its name
        // then works even though the lent layers are used up.
        Layers.Define(18, "Footing");
        Assert.Equal(18, Layers.Named("Footing"));
    }
}
