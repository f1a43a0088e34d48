namespace ZideridVelora.Park.Race.Scene;

/// <summary>Measures that the tracks, the cars and their sensors must agree on.</summary>
internal static class RaceLayout
{
    public const float RoadHalf = 1.2f;
    public const float Verge = 0.9f;

    /// <summary>From the middle of the road to the tyre walls on either side.</summary>
    public const float WallOffset = RoadHalf + Verge;

    /// <summary>A turning point spans the road and both verges, so that a car going wide still meets it.</summary>
    public const float GateWidth = 2 * WallOffset + 0.4f;

    /// <summary>How far ahead of a turning point, along the track, the cars steer at.</summary>
    public const float SteerAhead = 2.2f;

    /// <summary>The length of road that one repeat of its picture covers.</summary>
    public const float RoadTile = 2;

    public const float CarRadius = 0.42f;

    /// <summary>The tutorial's practice track lies out of the race camera's way.</summary>
    public static readonly Vector2 PracticePlace = new(200, 0);

    /// <summary>
    /// The track's triggers and walls meet the cars, never each other: a turning point spans both verges and walls, and
    /// there are two hundred of them.
    /// </summary>
    public static class PhysicsLayers
    {
        public static int Gates => Layers.Named("RaceGates");

        public static int Verges => Layers.Named("RaceVerges");

        public static int Walls => Layers.Named("RaceWalls");

        public static void Separate()
        {
            int[] track = [Gates, Verges, Walls];
            foreach (var a in track)
            {
                foreach (var b in track)
                    Layers.SetCollide(a, b, false);
            }
        }
    }

    public static class Orders
    {
        public const int Grass = -100;
        public const int Decor = -60;
        public const int Verge = -30;
        public const int Wall = -26;
        public const int Road = -20;
        public const int Marks = -14;
        public const int Obstacle = 0;
        public const int Car = 10;
        public const int Trees = 40;
    }
}
