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
    public const float FinishX = 357.5f;
    public const float EndX = 375;

    /// <summary>The middle line's corners: a bend joins each odd one to the next.</summary>
    public static readonly Vector2[] Corners =
    [
        new(-7.5f, 0), new(15, 0), new(35, 3.5f), new(60, 3.5f), new(82.5f, -3), new(125, -3), new(147.5f, 3), new(187.5f, 3),
        new(210, -2), new(250, -2), new(272.5f, 3), new(312.5f, 3), new(332.5f, 0), new(EndX, 0),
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
        (10, 0), (11.875f, 0), (13.75f, 0), (25, -1), (27.5f, -1), (30, -1), (42.5f, 1.2f), (45, 1.2f), (47.5f, 1.2f), (70, 0), (72.5f, 0),
        (92.5f, -1.2f), (95, -1.2f), (107.5f, 1.2f), (110, 1.2f), (132.5f, 0), (135, 0), (160, -1.4f), (163.75f, -0.7f), (167.5f, 0), (171.25f, 0.7f),
        (175, 1.4f), (178.75f, 0.7f), (182.5f, 0), (200, 0), (202.5f, 0), (220, 1.2f), (222.5f, 1.2f), (245, -1.2f), (247.5f, -1.2f),
        (265, 0), (267.5f, 0), (290, -1.2f), (292.5f, -1.2f), (320, 0), (322.5f, 0), (340, 1), (342.5f, 1), (347.5f, -1), (350, -1),
    ];

    public static readonly (float X, float Across)[] Magnets = [(155, 0)];

    public static readonly (float X, float Across)[] FastPads = [(52.5f, -1.2f), (130, 1.2f), (192.5f, 1.2f), (250, 1), (307.5f, 0)];

    public static readonly (float X, float Across)[] SlowPads = [(102.5f, -1.2f), (237.5f, 1.2f), (337.5f, -1.2f)];

    public static readonly (float X, float Across)[] Fountains = [(117.5f, 1.2f), (205, 1.2f), (282.5f, -1.2f)];

    public static readonly (float X, float Across)[] Whirlpools = [(37.5f, -1.3f), (87.5f, 1.3f), (230, -1.3f), (320, 1.3f)];

    public static readonly (float X, float Across)[] Ducks = [(100, 0)];

    public static readonly (float X, float Across)[] Balls = [(175, -1.6f), (295, 1.5f)];

    public static readonly (float X, float Across)[] Buoys = [(257.5f, 1.2f), (262.5f, -1.2f)];

    public static readonly (float X, float Across)[] Barriers = [(215, 2.3f)];

    public static readonly (float X, float Across)[] FoamWalls = [(300, 1.2f)];

    /// <summary>Where the racers spin round once each way.</summary>
    public static readonly float[] SpinRings = [137.5f, 327.5f];
}
