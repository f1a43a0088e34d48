namespace ZideridVelora.Pool.WaterSlide.Scene;

/// <summary>
/// The slide's shape and what lies on it. The middle line runs along +x from the start to the pool at its end, in straight
/// stretches joined by bends that carry it sideways; things on the water are placed by their x and their offset across it.
/// </summary>
internal static class SlideCourse
{
    /// <summary>From the middle of the water to either wall.</summary>
    public const float HalfWidth = 2.4f;

    public const float StartX = 1.5f;
    public const float FinishX = 286;
    public const float EndX = 300;

    /// <summary>The middle line's corners: a bend joins each odd one to the next.</summary>
    public static readonly Vector2[] Corners =
    [
        new(-6, 0), new(12, 0), new(28, 3.5f), new(48, 3.5f), new(66, -3), new(100, -3), new(118, 3), new(150, 3),
        new(168, -2), new(200, -2), new(218, 3), new(250, 3), new(266, 0), new(EndX, 0),
    ];

    /// <summary>The stretches in order: straight ones from an even corner, bends from an odd one.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To, bool IsBend)> Legs() =>
        Enumerable.Range(0, Corners.Length - 1).Select(i => (Corners[i], Corners[i + 1], i % 2 == 1));

    /// <summary>A leg as one cubic segment: a straight one even, a bend leaving and arriving along +x.</summary>
    public static Vector3[] Segment(Vector2 from, Vector2 to, bool isBend)
    {
        var length = to.X - from.X;
        Vector2 a = isBend ? new(from.X + length / 2, from.Y) : Vector2.Lerp(from, to, 1 / 3f);
        Vector2 b = isBend ? new(to.X - length / 2, to.Y) : Vector2.Lerp(from, to, 2 / 3f);
        return [new(from, 0), new(a, 0), new(b, 0), new(to, 0)];
    }

    /// <summary>The whole middle line's control points, each leg sharing its end with the next one's start.</summary>
    public static List<Vector3> ControlPoints()
    {
        var points = new List<Vector3> { new(Corners[0], 0) };
        foreach (var (from, to, isBend) in Legs())
            points.AddRange(Segment(from, to, isBend)[1..]);
        return points;
    }

    /// <summary>Points of the middle line about every half unit, with the way it runs there.</summary>
    public static List<(Vector2 At, Vector2 Along)> Samples()
    {
        var samples = new List<(Vector2, Vector2)>();
        foreach (var (from, to, isBend) in Legs())
        {
            var p = Segment(from, to, isBend);
            var steps = (int)MathF.Ceiling((to.X - from.X) / 0.5f);
            for (var i = samples.Count == 0 ? 0 : 1; i <= steps; i++)
            {
                var t = (float)i / steps;
                var at = Bezier(p, t);
                var along = Bezier(p, Math.Min(t + 0.01f, 1)) - Bezier(p, Math.Max(t - 0.01f, 0));
                samples.Add((at, Vector2.Normalize(along)));
            }
        }
        return samples;
    }

    /// <summary>The middle line's height at a distance along the slide.</summary>
    public static float MiddleY(float x)
    {
        foreach (var (from, to, isBend) in Legs())
        {
            if (x > to.X)
                continue;
            if (!isBend)
                return from.Y;
            var p = Segment(from, to, isBend);
            var (low, high) = (0f, 1f);
            for (var i = 0; i < 24; i++)
            {
                var mid = (low + high) / 2;
                (low, high) = Bezier(p, mid).X < x ? (mid, high) : (low, mid);
            }
            return Bezier(p, (low + high) / 2).Y;
        }
        return Corners[^1].Y;
    }

    /// <summary>A point on the water: along the slide, and across it from the middle (positive towards the far wall).</summary>
    public static Vector2 On(float x, float across = 0) => new(x, MiddleY(x) + across);

    private static Vector2 Bezier(Vector3[] p, float t) => CubicBezier(p[0].XY, p[1].XY, p[2].XY, p[3].XY, t);

    private static Vector2 CubicBezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    // What lies on the water, by x and offset across it. Obstacles keep to one side, so a child who steers round them and
    // onto the fast pads finishes well ahead; the rival, as quick but steering at random, meets some of each, and a child who
    // meets all the obstacles finishes behind it.
    public static readonly (float X, float Across)[] Diamonds =
    [
        (8, 0), (9.5f, 0), (11, 0), (20, -1), (22, -1), (24, -1), (34, 1.2f), (36, 1.2f), (38, 1.2f), (56, 0), (58, 0),
        (74, -1.2f), (76, -1.2f), (86, 1.2f), (88, 1.2f), (106, 0), (108, 0), (128, -1.4f), (131, -0.7f), (134, 0), (137, 0.7f),
        (140, 1.4f), (143, 0.7f), (146, 0), (160, 0), (162, 0), (176, 1.2f), (178, 1.2f), (196, -1.2f), (198, -1.2f),
        (212, 0), (214, 0), (232, -1.2f), (234, -1.2f), (256, 0), (258, 0), (272, 1), (274, 1), (278, -1), (280, -1),
    ];

    public static readonly (float X, float Across)[] Magnets = [(124, 0)];

    public static readonly (float X, float Across)[] FastPads = [(42, -1.2f), (104, 1.2f), (154, 1.2f), (200, 1), (246, 0)];

    public static readonly (float X, float Across)[] SlowPads = [(82, -1.2f), (190, 1.2f), (270, -1.2f)];

    public static readonly (float X, float Across)[] Fountains = [(94, 1.2f), (164, 1.2f), (226, -1.2f)];

    public static readonly (float X, float Across)[] Whirlpools = [(30, -1.3f), (70, 1.3f), (184, -1.3f), (256, 1.3f)];

    public static readonly (float X, float Across)[] Ducks = [(80, 0)];

    public static readonly (float X, float Across)[] Balls = [(140, -1.6f), (236, 1.5f)];

    public static readonly (float X, float Across)[] Buoys = [(206, 1.2f), (210, -1.2f)];

    public static readonly (float X, float Across)[] Barriers = [(172, 2.3f)];

    public static readonly (float X, float Across)[] FoamWalls = [(240, 1.2f)];

    /// <summary>Where the racers spin round once each way.</summary>
    public static readonly float[] SpinRings = [110, 262];
}
