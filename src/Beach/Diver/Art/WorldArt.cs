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
    public const string Buoy = "Beach/Diver/Above/buoy";

    // The surface band on the water line: the look out of the water and the look from under it, of one size; and the ripple
    // that follows a diver swimming at the surface.
    public const string SurfaceOut = "Beach/Diver/Surface/surface-out";
    public const string SurfaceIn = "Beach/Diver/Surface/surface-in";
    public const string Ripple = "Beach/Diver/Surface/ripple";

    // Hanging from the water line.
    public const string Depth = "Beach/Diver/Depths/depth";
    public const string Rays = "Beach/Diver/Depths/rays";

    // Level parts, whose top is the sand at y 0 at both edges, and the reef strips behind them, standing on the same line.
    public const string FloorSand = "Beach/Diver/SeaFloor/sand";
    public const string FloorDune = "Beach/Diver/SeaFloor/dune";
    public const string FloorHollow = "Beach/Diver/SeaFloor/hollow";
    public const string FloorRocky = "Beach/Diver/SeaFloor/rocky";
    public const string ReefFar = "Beach/Diver/SeaFloor/reef-far";
    public const string ReefNear = "Beach/Diver/SeaFloor/reef-near";

    /// <summary>The level parts, in an order that reads well side by side.</summary>
    public static readonly string[] Floors = [FloorSand, FloorDune, FloorRocky, FloorHollow];

    // The wall that closes a level's left end, its inner face at x 0; mirrored it closes the right end.
    public const string SideRockTop = "Beach/Diver/SideRocks/side-rock-top";
    public const string SideRock = "Beach/Diver/SideRocks/side-rock";
}
