/*
 * Joins one folder prefix to a picture's name at compile time, giving the strings by which the
 * backdrop builders ask for their sprites. The same strings also serve as identity: the strip
 * clipping in SceneryKit compares them with the address of a sprite's picture to pick the strips
 * it cuts. An address therefore has to match its picture exactly, both to draw it and to clip it.
 */
namespace ZideridVelora.Common.Look.Scenery;

/// <summary>The addresses of the scenery's pictures. What stands on the ground pivots on its foot.</summary>
internal static class SceneryArt
{
    public const string AirBalloon = Folder + "air-balloon";
    public const string Bench = Folder + "bench";
    public const string Boards = Folder + "boards";
    public const string Bush = Folder + "bush";
    public const string BushFlowers = Folder + "bush-flowers";
    public const string Buttercup = Folder + "buttercup";
    public const string Butterfly = Folder + "butterfly";
    public const string Clearing = Folder + "clearing";
    public const string Cloud1 = Folder + "cloud-1";
    public const string Cloud2 = Folder + "cloud-2";
    public const string Cloud3 = Folder + "cloud-3";
    public const string CrownApple = Folder + "crown-apple";
    public const string CrownBlossom = Folder + "crown-blossom";
    /// <summary>
    /// AddTree uses this as the default value of its crown parameter, which C# allows only for a
    /// compile-time constant.
    /// </summary>
    public const string CrownGreen = Folder + "crown-green";
    public const string Daisy = Folder + "daisy";
    public const string Fence = Folder + "fence";
    public const string Flower = Folder + "flower";
    public const string Forest = Folder + "forest";
    /// <summary>
    /// AddSwimmingPool lays nine of these 1.15 units apart, from -4.6 to 4.6 across the pool.
    /// </summary>
    public const string Glint = Folder + "glint";
    public const string Gull = Folder + "gull";
    public const string Hedge = Folder + "hedge";
    public const string Hills = Folder + "hills";
    public const string House = Folder + "house";
    public const string Island = Folder + "island";
    public const string Lamp = Folder + "lamp";
    public const string LawnEdge = Folder + "lawn-edge";
    public const string Lighthouse = Folder + "lighthouse";
    public const string MeadowEdge = Folder + "meadow-edge";
    public const string Moon = Folder + "moon";
    public const string Mountains = Folder + "mountains";
    public const string Mushroom = Folder + "mushroom";
    public const string PalmCrown = Folder + "palm-crown";
    public const string PalmTrunk = Folder + "palm-trunk";
    public const string ParasolPink = Folder + "parasol-pink";
    public const string ParasolTeal = Folder + "parasol-teal";
    public const string PennantOrange = Folder + "pennant-orange";
    public const string PennantPink = Folder + "pennant-pink";
    public const string PennantTeal = Folder + "pennant-teal";
    public const string PennantViolet = Folder + "pennant-violet";
    public const string PennantYellow = Folder + "pennant-yellow";
    public const string Pine = Folder + "pine";
    public const string Pool = Folder + "pool";
    public const string PottedPlant = Folder + "potted-plant";
    public const string Ripples = Folder + "ripples";
    public const string Rock = Folder + "rock";
    public const string Sailboat = Folder + "sailboat";
    public const string SandRipple = Folder + "sand-ripple";
    /// <summary>
    /// AddShadow scales this by half the wanted width, so scale 1 stands for a width of 2.
    /// </summary>
    public const string Shadow = Folder + "shadow";
    public const string Shell = Folder + "shell";
    public const string Starfish = Folder + "starfish";
    public const string Sun = Folder + "sun";
    public const string SunRays = Folder + "sun-rays";
    /// <summary>
    /// Sways 0.2 units sideways, so AddBeach asks for one unit more than the width: 26.6 / 12.8
    /// rounds up to three copies, where 25.6 would give two that only just reach the edges.
    /// </summary>
    public const string Surf = Folder + "surf";
    /// <summary>
    /// Stretched from 6.4 units tall to reach from the horizon down to -8; a horizon of -0.4 gives
    /// a scale of 7.6 / 6.4, about 1.19.
    /// </summary>
    public const string Tiles = Folder + "tiles";

    /// <summary>The first two rows of <see cref="Tiles"/>, for a terrace whose far side alone shows.</summary>
    public const string TilesBand = Folder + "tiles-band";
    public const string Town = Folder + "town";
    public const string Trunk = Folder + "trunk";
    public const string Tuft = Folder + "tuft";
    public const string Tulip = Folder + "tulip";
    public const string Wall = Folder + "wall";
    public const string Waves = Folder + "waves";
    public const string Window = Folder + "window";

    /// <summary>
    /// Ends with a slash because the names are appended directly.
    /// </summary>
    private const string Folder = "Game/Common/Look/Scenery/";
}
