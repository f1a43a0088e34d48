namespace ZideridVelora.Beach.Diver.Art;

/// <summary>
/// The pictures of the world the dive happens in, and the measures by which they join. Strips and level parts repeat every
/// <see cref="PartWidth"/>; side-rock columns stack every <see cref="ColumnHeight"/> below the rock's head.
/// </summary>
internal static class WorldArt
{
    /// <summary>The width of a level part, and the repeat of every strip.</summary>
    public const float PartWidth = 12.8f;

    /// <summary>How far a side-rock column reaches up from its foot, and how far its head reaches down from the water line.</summary>
    public const float ColumnHeight = 6.4f;

    /// <summary>How far the depth backdrop reaches down from the water line.</summary>
    public const float DepthHeight = 46;

    // Above the water: both stand on the water line.
    public const string Coast = "Beach/Diver/Above/coast";
    public const string CoastCove = "Beach/Diver/Above/coast-cove";
    public const string Buoy = "Beach/Diver/Above/buoy";

    /// <summary>The coast's strips, whose hills and sand join: take them in turn, so that the huts don't recur on a wide screen.</summary>
    public static readonly string[] Coasts = [Coast, CoastCove];

    // The surface band on the water line: the look out of the water and the look from under it, of one size; and the ripple
    // that follows a diver swimming at the surface.
    public const string SurfaceOut = "Beach/Diver/Surface/surface-out";
    public const string SurfaceIn = "Beach/Diver/Surface/surface-in";
    public const string Ripple = "Beach/Diver/Surface/ripple";

    // Hanging from the water line.
    public const string Depth = "Beach/Diver/Depths/depth";

    /// <summary>The depth with the sun's rays falling into it, a strip to repeat: one picture, so that the sea is filled once.</summary>
    public const string LitDepth = "Beach/Diver/Depths/depth-rays";

    /// <summary>Light that the waves throw into the water, from 0.3 to 3.3 below the water line: a strip to drift along it.</summary>
    public const string Shimmer = "Beach/Diver/Depths/shimmer";

    /// <summary>Far kelp, up to 16 units tall, that takes the water's colour: a strip standing on the floor, behind the reef.</summary>
    public const string KelpForest = "Beach/Diver/Depths/kelp-forest";

    /// <summary>A speck of light that drifts in the water, 0.2 across.</summary>
    public const string Mote = "Beach/Diver/Depths/mote";

    // Level parts, whose top is the sand at y 0 at both edges, and the reef strips behind them, standing on the same line.
    public const string FloorSand = "Beach/Diver/SeaFloor/sand";
    public const string FloorDune = "Beach/Diver/SeaFloor/dune";
    public const string FloorHollow = "Beach/Diver/SeaFloor/hollow";
    public const string FloorRocky = "Beach/Diver/SeaFloor/rocky";
    public const string ReefFar = "Beach/Diver/SeaFloor/reef-far";
    public const string ReefNear = "Beach/Diver/SeaFloor/reef-near";

    /// <summary>A level part with a rock arch, 4.7 tall, that a diver can swim through.</summary>
    public const string FloorArch = "Beach/Diver/SeaFloor/arch";

    /// <summary>A level part with an old wooden boat sunk half into the sand, 4.7 tall with its mast.</summary>
    public const string FloorWreck = "Beach/Diver/SeaFloor/wreck";

    /// <summary>The level parts, in an order that reads well side by side.</summary>
    public static readonly string[] Floors = [FloorSand, FloorDune, FloorWreck, FloorRocky, FloorArch, FloorHollow];

    // What grows and lies on the floor, each standing on its foot; the weed, grass, kelp, fan and anemone sway about it.
    // Nothing here looks like a treasure to pick up: the shells and anchors on the floor are the items.
    public const string Kelp = "Beach/Diver/Scenery/kelp";
    public const string Weed = "Beach/Diver/Scenery/weed";
    public const string CoralFan = "Beach/Diver/Scenery/coral-fan";
    public const string CoralBranch = "Beach/Diver/Scenery/coral-branch";
    public const string CoralTree = "Beach/Diver/Scenery/coral-tree";
    public const string CoralBrain = "Beach/Diver/Scenery/coral-brain";
    public const string Sponge = "Beach/Diver/Scenery/sponge";
    public const string Anemone = "Beach/Diver/Scenery/anemone";
    public const string Boulder = "Beach/Diver/Scenery/boulder";
    public const string Pebbles = "Beach/Diver/Scenery/pebbles";
    public const string Seagrass = "Beach/Diver/Scenery/seagrass";

    /// <summary>
    /// What stands on each level part, at places on its sand relative to the part's pivot. Drawn on the part, just in front
    /// of it; what sways does so by that many degrees.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Dressing[]> Dressings = new Dictionary<string, Dressing[]>
    {
        [FloorSand] =
        [
            new(Kelp, new(-5.2f, -0.05f), 1.15f, 3),
            new(Weed, new(-4.2f, -0.06f), 1, 5),
            new(Boulder, new(-2.6f, -0.11f), 0.7f, 0),
            new(CoralBrain, new(-1.3f, 0.04f), 0.9f, 0),
            new(Pebbles, new(0.8f, -0.17f), 0.9f, 0),
            new(CoralFan, new(3.1f, 0), 1.1f, 1.5f),
            new(Weed, new(4.4f, -0.07f), 0.9f, 5),
            new(CoralTree, new(5.5f, -0.07f), 1, 0),
        ],
        [FloorDune] =
        [
            new(Weed, new(-5.5f, -0.06f), 0.9f, 5),
            new(CoralTree, new(-3.6f, -0.01f), 1.2f, 0),
            new(Seagrass, new(-2.2f, 0.23f), 0.9f, 4),
            new(Anemone, new(0.4f, 1.02f), 1.05f, 2),
            new(Kelp, new(2.7f, 0.34f), 1.3f, 3),
            new(CoralBrain, new(3.8f, 0.05f), 0.7f, 0),
            new(Weed, new(5.2f, -0.05f), 0.8f, 5),
        ],
        [FloorRocky] =
        [
            new(Kelp, new(-5.4f, -0.05f), 1.05f, 3),
            new(Anemone, new(-4.1f, 0), 0.75f, 2),
            new(Sponge, new(-2.4f, -0.18f), 1.05f, 0),
            new(Weed, new(-0.9f, -0.24f), 0.8f, 5),
            new(Weed, new(3.1f, -0.05f), 0.9f, 5),
            new(CoralBranch, new(4.5f, -0.11f), 1.25f, 0),
            new(Pebbles, new(5.6f, -0.07f), 0.8f, 0),
        ],
        [FloorWreck] =
        [
            new(CoralTree, new(-5.2f, -0.05f), 0.9f, 0),
            new(Seagrass, new(-4.3f, -0.05f), 0.9f, 4),
            new(Pebbles, new(3.6f, -0.03f), 0.8f, 0),
            new(Weed, new(4.6f, -0.07f), 1, 5),
            new(CoralBrain, new(5.6f, -0.06f), 0.6f, 0),
        ],
        [FloorArch] =
        [
            new(Weed, new(-5.3f, -0.05f), 0.9f, 5),
            new(CoralBrain, new(-4.4f, -0.07f), 0.7f, 0),
            new(Kelp, new(4.3f, -0.04f), 1.2f, 3),
            new(Anemone, new(5.4f, -0.07f), 0.8f, 2),
        ],
        [FloorHollow] =
        [
            new(CoralFan, new(-4.8f, -0.04f), 1, 1.5f),
            new(Weed, new(-3.6f, 0.12f), 0.8f, 5),
            new(Boulder, new(0.1f, -0.76f), 0.8f, 0),
            new(Seagrass, new(0.9f, -0.57f), 0.8f, 4),
            new(Weed, new(1.9f, -0.14f), 1, 5),
            new(Sponge, new(3.3f, 0.14f), 0.75f, 0),
            new(Kelp, new(4.7f, -0.04f), 1.35f, 3),
            new(CoralBrain, new(5.8f, -0.06f), 0.6f, 0),
        ],
    };

    // The wall that closes a level's left end, its inner face at x 0; mirrored it closes the right end.
    public const string SideRockTop = "Beach/Diver/SideRocks/side-rock-top";
    public const string SideRock = "Beach/Diver/SideRocks/side-rock";

    /// <summary>Boulders heaped where a side rock meets the sand, its pivot on the inner face's foot, in front of the rock.</summary>
    public const string SideRockFoot = "Beach/Diver/SideRocks/side-rock-foot";

    // The level map: its buttons in three states, 220 across like the common ones, and a backdrop that fills its pages.
    public const string LevelNext = "Beach/Diver/LevelMap/level-next";
    public const string LevelCompleted = "Beach/Diver/LevelMap/level-completed";
    public const string LevelClosed = "Beach/Diver/LevelMap/level-closed";
    public const string MapBackdrop = "Beach/Diver/LevelMap/backdrop";
}

/// <summary>A piece of scenery on a level part: its picture, its foot's place on the part, its scale and how far it sways.</summary>
internal readonly record struct Dressing(string Picture, Vector2 At, float Scale, float Sway);
