/*
 * Builds the race's tracks and the practice track as node trees from plans of waypoints. A
 * TrackShape turns the waypoints into samples numbered from the finish line, and road, walls,
 * verges, grid, hazards and gates are all placed by that one shape, so they stay aligned. Choices
 * builds a complete Map template for each track on offer, through Choice and Racetrack;
 * PracticeTrack dresses a node that the caller already has. Distances to the side are measured
 * from the middle of the road, positive to the left, and come from RaceLayout, which the cars'
 * sensors share.
 */
using ZideridVelora.Common.Splines;
using ZideridVelora.Park.Race.Track;
using ZideridVelora.Park.Selection;
using static ZideridVelora.Park.Race.Scene.RaceLayout;

namespace ZideridVelora.Park.Race.Scene;

/// <summary>Something in the park round a track, in the track's space.</summary>
internal readonly record struct Decor(string Picture, float X, float Y, float Scale = 1);

/// <summary>A cone or a bale on the verge, a share of the lap from the finish line, on the left of the road for a positive side.</summary>
/// <remarks>
/// On straights only, and mostly on the inside of the loop: a car going wide in a turn never meets one, and the cars steer at
/// the middle of the road, so none stands in their way.
/// </remarks>
internal readonly record struct Hazard(string Picture, float Along, float Side);

/// <summary>A track of the race: its shape through its waypoints, and what stands on and round it.</summary>
internal sealed record TrackPlan(string Name, Vector2[] Waypoints, Hazard[] Hazards, Decor[] Decor, int TreeSeed);

/// <summary>The tracks, and how a track is put together.</summary>
internal static class RaceTracks
{
    /// <summary>
    /// The number of pieces a road is cut into; AddVerges takes its stride from it as well. A shape
    /// needs at least this many samples, since a stride of 0 would never move its loop on.
    /// </summary>
    private const int Pieces = 10;
    // The whole track, also in a 4:3 window.
    private const float FirstCameraSize = 14.5f;
    private const float SecondCameraSize = 6.5f;
    /// <summary>
    /// With the spacing below, the four places are asked for at 1.6, 3.1, 4.6 and 6.1 behind the
    /// finish line.
    /// </summary>
    private const float GridStart = 1.6f;
    private const float GridSpacing = 1.5f;
    private const float GridSide = 0.6f;
    /// <summary>
    /// One place for the player and one for each of the three rivals that RaceScene sets.
    /// </summary>
    private const int StartPlaces = 4;
    /// <summary>
    /// Comes to 3.8 from the middle of the road, while the wall's picture ends at 2.5. Trees
    /// multiplies it by the tree's scale, so larger trees stand further off.
    /// </summary>
    private const float TreeClearance = WallOffset + 1.7f;

    private const string Cone = "Park/Race/cone";
    private const string Hay = "Park/Race/hay";

    /// <summary>
    /// The waypoints run counterclockwise from the bottom straight, so the left of the road is the
    /// inside of the loop and a hazard with side 1 stands there. Reversing their order would move
    /// the hazards to the outside and turn the race round.
    /// </summary>
    public static readonly TrackPlan Meadow = new(
        "meadow",
        [
            new(0, -7.5f), new(7.4f, -7.06f), new(11.87f, -5.74f), new(14.58f, -3.58f), new(15.5f, 0), new(14.58f, 3.58f),
            new(11.87f, 5.74f), new(7.4f, 7.06f), new(0, 7.5f), new(-7.4f, 7.06f), new(-11.87f, 5.74f), new(-14.58f, 3.58f),
            new(-15.5f, 0), new(-14.58f, -3.58f), new(-11.87f, -5.74f), new(-7.4f, -7.06f),
        ],
        [new(Hay, 0.42f, 1), new(Cone, 0.58f, 1), new(Cone, 0.88f, 1)],
        [
            new("Park/Race/flowerbed", -6, 1.5f), new("Park/Race/flowerbed", 6, -1.5f), new("Park/Race/bush", 0, 0),
            new("Park/Race/tree-blossom", -10, -1, 0.9f), new("Park/Race/tree-apple", 10, 1.5f, 0.9f),
            new("Park/Race/pond", 2.6f, 2, 1.1f), new("Park/Race/tree-round", -3.4f, -2.3f, 0.8f),
            new(Hay, -7.6f, -2.6f), new(Hay, -6.5f, -2.9f), new(Hay, 7.2f, 2.7f), new("Park/Race/bush", 11.2f, -1.2f, 0.8f),
            new("Park/Race/bush", -11.3f, 1.6f, 0.8f),
        ],
        TreeSeed: 11);

    /// <summary>
    /// The far side dips from 5.84 to 4.8 in the middle, which makes a gentle bend to the right in
    /// a loop that otherwise turns left.
    /// </summary>
    public static readonly TrackPlan Bean = new(
        "bean",
        [
            new(0, -8), new(6.01f, -7.67f), new(10.28f, -6.7f), new(13.41f, -5.14f), new(15.34f, -3.01f), new(16, 0),
            new(15.34f, 2.99f), new(13.41f, 4.97f), new(10.28f, 5.84f), new(6.01f, 5.36f), new(0, 4.8f), new(-6.01f, 5.36f),
            new(-10.28f, 5.84f), new(-13.41f, 4.97f), new(-15.34f, 2.99f), new(-16, 0), new(-15.34f, -3.01f), new(-13.41f, -5.14f),
            new(-10.28f, -6.7f), new(-6.01f, -7.67f),
        ],
        [new(Cone, 0.1f, 1), new(Hay, 0.9f, 1)],
        [new("Park/Race/pond", 0, -1.8f, 1.3f), new("Park/Race/bush", -9, -2.5f), new("Park/Race/bush", 9, -2.5f), new("Park/Race/tree-round", -10, 1.5f), new("Park/Race/tree-round", 10, 1.5f)],
        TreeSeed: 23);

    /// <summary>
    /// The dip to 2.5 between two humps forces a real right turn. The last cone has side -1, so it
    /// alone stands on the outside, shortly before the finish line.
    /// </summary>
    public static readonly TrackPlan Twisty = new(
        "twisty",
        [
            new(0, -9.5f), new(6, -9.5f), new(11, -8), new(14.5f, -4.5f), new(17, -0.5f), new(16.5f, 4), new(13, 7), new(8.5f, 7),
            new(5, 4.5f), new(1.5f, 2.5f), new(-2, 3), new(-5, 5.5f), new(-9, 7.5f), new(-13.5f, 7), new(-16.5f, 3.5f),
            new(-17, -1.5f), new(-15, -6), new(-10.5f, -8.8f), new(-5.5f, -9.5f),
        ],
        [new(Hay, 0.08f, 1), new(Cone, 0.9f, 1), new(Cone, 0.97f, -1)],
        [new("Park/Race/tree-apple", -8, -3), new("Park/Race/tree-blossom", 8, -3.5f), new("Park/Race/tree-round", 0, -4.5f), new("Park/Race/flowerbed", -10, 2.5f), new("Park/Race/bush", 11, 2)],
        TreeSeed: 37);

    /// <summary>The tutorial's: a small loop with a turn at each end, and no finish line.</summary>
    public static readonly TrackPlan Practice = new(
        "practice",
        [
            new(0, -5), new(5.61f, -4.44f), new(8.87f, -2.81f), new(10, 0), new(8.87f, 2.81f), new(5.61f, 4.44f), new(0, 5),
            new(-5.61f, 4.44f), new(-8.87f, 2.81f), new(-10, 0), new(-8.87f, -2.81f), new(-5.61f, -4.44f),
        ],
        [],
        [new("Park/Race/flowerbed", -4, 0), new("Park/Race/flowerbed", 4, 0), new("Park/Race/bush", 0, 0)],
        TreeSeed: 5);

    /// <summary>What the track picker offers.</summary>
    public static (Sprite Picture, SelectlItemSO Item)[] Choices(TurningPoint turningPoint) =>
    [
        Choice(Meadow, UsableParams.Free("RaceTrackMeadow"), turningPoint),
        Choice(Bean, UsableParams.Free("RaceTrackBean"), turningPoint),
        Choice(Twisty, UsableParams.ForCoins("RaceTrackTwisty"), turningPoint),
    ];

    /// <summary>A track of the race, as a template.</summary>
    public static Map Racetrack(TrackPlan plan, TurningPoint turningPoint)
    {
        // The node is a template with no parent; the order of starts matters, as place 0 is the
        // front of the grid and the second camera looks 3 units ahead of it.
        var root = new Node($"Track {plan.Name}");
        var shape = new TrackShape(plan.Waypoints);
        var pieces = AddRoad(root, shape, plan, racing: true);
        var starts = Enumerable.Range(0, StartPlaces).Select(i => AddStartPlace(root, shape, i)).ToArray();
        return root.Add(new Map
        {
            spawner = AddSpawner(root, shape, turningPoint),
            carStartPos = starts,
            carParentTransform = root.AddNode("Cars"),
            startCarRotate = shape.Heading(0),
            _firstCameraPos = new(0, 0, Camera.UsualZ),
            _firstCameraSize = FirstCameraSize,
            _secondCameraPos = new(starts[0].LocalPosition2D + shape.Direction(0) * 3, Camera.UsualZ),
            _secondCameraSize = SecondCameraSize,
            _roadParts = pieces,
            _raceObstacles = [.. plan.Hazards.Select(hazard => AddHazard(root, shape, hazard))],
            _finishLine = AddFinish(root, shape),
        });
    }

    /// <summary>The practice track, placed in the scene.</summary>
    public static (Node Root, TurnPointSpawner Spawner, TrackShape Shape) PracticeTrack(Node root, TurningPoint turningPoint)
    {
        // With racing false the road is visible at once, and there are no wall or verge colliders.
        // The shape goes back to the caller, which places the practice's start points by its
        // samples.
        var shape = new TrackShape(Practice.Waypoints);
        AddRoad(root, shape, Practice, racing: false);
        return (root, AddSpawner(root, shape, turningPoint), shape);
    }

    /// <summary>The gate that the spawner copies along the track.</summary>
    public static TurningPoint TurningPointTemplate()
    {
        // The box is 0.3 long and 4.6 wide (2 * 2.1 + 0.4), and the aim lies 2.2 along the gate's
        // own X axis. A copy therefore has to be turned to the track's heading, or it would span
        // the wrong way and steer cars off the road.
        var gate = new Node("Turning point") { Layer = PhysicsLayers.Gates };
        gate.AddBoxCollider(new(0.3f, GateWidth), trigger: true);
        return gate.Add(new TurningPoint { velocity = gate.AddNode("Aim", new(SteerAhead, 0)) });
    }

    /// <summary>
    /// The plan's name also picks the picture, so renaming "meadow" calls for a picture named
    /// track-meadow to be renamed too. The whole track is built here, before anything is picked.
    /// </summary>
    private static (Sprite, SelectlItemSO) Choice(TrackPlan plan, UsableParams unlock, TurningPoint turningPoint) =>
        ($"Park/Race/track-{plan.Name}", new SelectlItemSO { Name = plan.Name, pref = Racetrack(plan, turningPoint).Node, _usableParams = unlock });

    /// <summary>
    /// The curve takes its control points from the same shape as the road, so gates spawned along
    /// it follow what is drawn.
    /// </summary>
    private static TurnPointSpawner AddSpawner(Node root, TrackShape shape, TurningPoint turningPoint) => root.Add(new TurnPointSpawner
    {
        spline = root.AddNode(new CubicBezierSpline { controlPoints = shape.ControlPoints }).Named("Curve"),
        turningPointPref = turningPoint,
        turnPointParent = root.AddNode("Turning points"),
    });

    /// <summary>The verges and walls lie ready; the road's pieces are what the build-up drops into place.</summary>
    private static Node[] AddRoad(Node root, TrackShape shape, TrackPlan plan, bool racing)
    {
        AddDecor(root, shape, plan);
        var bed = root.AddNode("Bed");
        // Neighbouring bands overlap by 0.05 so that no grass shows between them: the verge starts
        // at 1.15 under the road's edge at 1.2, and the wall starts at 2.05 over the verge's end
        // at 2.1. The sorting orders decide which one covers the other.
        AddStrip(bed, shape, 0, shape.Count, RoadHalf - 0.05f, WallOffset, "Park/Race/verge", Orders.Verge);
        AddStrip(bed, shape, 0, shape.Count, -WallOffset, -RoadHalf + 0.05f, "Park/Race/verge", Orders.Verge);
        AddStrip(bed, shape, 0, shape.Count, WallOffset - 0.05f, WallOffset + 0.4f, "Park/Race/wall", Orders.Wall, tile: 2);
        AddStrip(bed, shape, 0, shape.Count, -WallOffset - 0.4f, -WallOffset + 0.05f, "Park/Race/wall", Orders.Wall, tile: 2);
        if (racing)
        {
            AddWalls(bed, shape);
            AddVerges(root, shape);
        }
        var road = root.AddNode("Road");
        // Whole-number division can leave samples over, and the last piece takes them: with 205
        // samples the step is 20, nine pieces end at 180 and the tenth runs from 180 to 205.
        var step = shape.Count / Pieces;
        return [.. Enumerable.Range(0, Pieces).Select(i => AddPiece(road, shape, i * step, i == Pieces - 1 ? shape.Count : (i + 1) * step, shown: !racing))];
    }

    /// <summary>A race's road starts hidden, for its build-up.</summary>
    private static Node AddPiece(Node road, TrackShape shape, int from, int to, bool shown)
    {
        // The piece's node sits on the road at its middle sample, and the mesh is built relative
        // to that point through origin. Both must use the same point, or the piece would be drawn
        // away from its place.
        var middle = shape.Points[(from + to) / 2 % shape.Count];
        var piece = road.AddNode("Piece", middle);
        var mesh = AddStrip(piece, shape, from, to, -RoadHalf, RoadHalf, "Park/Race/road", Orders.Road, origin: middle);
        mesh.Alpha = shown ? 1 : 0;
        return mesh.Node;
    }

    /// <summary>A band along the track between two distances from its middle, with a picture repeated along it.</summary>
    private static MeshRenderer AddStrip(
        Node parent, TrackShape shape, int from, int to, float right, float left, string picture, int order, float tile = RoadTile,
        Vector2 origin = default)
    {
        // Both end samples are included, so adjoining pieces share an edge and leave no gap.
        var count = to - from + 1;
        var points = new Vector2[2 * count];
        var uvs = new Vector2[2 * count];
        for (var k = 0; k < count; k++)
        {
            var i = from + k;
            // Capped, not wrapped to 0: the last pair needs the full lap's distance, or the
            // picture would run backwards over the closing stretch. Dividing by the tile's length
            // gives repeats, so 6 units along a tile of 2 is 3.
            var along = shape.Distances[Math.Min(i, shape.Count)] / tile;
            (points[2 * k], points[2 * k + 1]) = (shape.Beside(i, right) - origin, shape.Beside(i, left) - origin);
            (uvs[2 * k], uvs[2 * k + 1]) = (new(along, 0), new(along, 1));
        }
        // Even points are on the right and odd ones on the left. Each step makes two triangles
        // with the same winding: the first gives 0, 1, 2 and 1, 3, 2, the next 2, 3, 4 and 3, 5,
        // 4.
        var triangles = Enumerable.Range(0, count - 1).SelectMany(k => new[] { 2 * k, 2 * k + 1, 2 * k + 2, 2 * k + 1, 2 * k + 3, 2 * k + 2 });
        var mesh = parent.AddMesh(picture, order: order);
        mesh.IsTiled = true;
        mesh.SetMesh(points, uvs, [.. triangles]);
        return mesh;
    }

    private static void AddWalls(Node bed, TrackShape shape)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            // Every second sample is enough for the collider: 200 samples give 101 points, the
            // last at sample 200, back at the start. The edge lies 2.2 out, within the wall's
            // picture.
            var points = Enumerable.Range(0, shape.Count / 2 + 1).Select(k => shape.Beside(2 * k, side * (WallOffset + 0.1f))).ToArray();
            var wall = bed.AddNode("Wall");
            wall.Layer = PhysicsLayers.Walls;
            wall.AddEdgeCollider(points);
        }
    }

    private static void AddVerges(Node root, TrackShape shape)
    {
        const int Step = 3;
        var verges = root.AddNode("Verges");
        var span = shape.Count / Pieces;
        for (var from = 0; from < shape.Count; from += span)
        {
            foreach (var side in new[] { 1f, -1f })
            {
                var samples = Enumerable.Range(0, span / Step + 1).Select(k => from + Math.Min(k * Step, span)).ToArray();
                // The zone starts at 1.3, just off the road, so a car's verge sensor of radius 0.2
                // touches it once the car's middle is about 1.1 out. It ends at 2.6, beyond the
                // wall's edge, so a car against the wall is still in it.
                var inner = samples.Select(i => shape.Beside(i, side * (RoadHalf + 0.1f)));
                var outer = samples.Reverse().Select(i => shape.Beside(i, side * (WallOffset + 0.5f)));
                var verge = verges.AddNode("Verge");
                verge.Layer = PhysicsLayers.Verges;
                // The outer samples are in reverse, so the outline goes out along the road and
                // back along the wall without crossing itself.
                verge.AddPolygonCollider([.. inner, .. outer], trigger: true);
                verge.Add<RoadSide>();
            }
        }
    }

    private static Node AddStartPlace(Node root, TrackShape shape, int place)
    {
        // Even places stand on the left and odd ones on the right, which staggers the grid. Only
        // the painted mark is turned; the returned node is not, and the Map carries the heading in
        // startCarRotate.
        var sample = shape.Behind(GridStart + GridSpacing * place);
        var at = shape.Beside(sample, place % 2 == 0 ? GridSide : -GridSide);
        root.AddSprite("Park/Race/grid", at, Orders.Marks).Turned(shape.Heading(sample));
        return root.AddNode($"Start {place + 1}", at);
    }

    private static SpriteRenderer AddFinish(Node root, TrackShape shape)
    {
        var line = root.AddNode("Finish", shape.Points[0]).Turned(shape.Heading(0));
        // As wide as a turning point, so a car that crosses on the verge still meets the finish.
        line.AddBoxCollider(new(0.3f, GateWidth), trigger: true);
        line.Add<RaceFinish>();
        return line.AddSprite("Park/Race/finish", order: Orders.Marks + 1);
    }

    private static RaceObstacle AddHazard(Node root, TrackShape shape, Hazard hazard)
    {
        // The remainder brings a share of 1 back to sample 0. The obstacle stands 1.65 out, in the
        // middle of the verge, and its radius of 0.25 leaves 0.2 free beside the road.
        var sample = (int)(hazard.Along * shape.Count) % shape.Count;
        var node = root.AddNode("Obstacle", shape.Beside(sample, hazard.Side * (RoadHalf + 0.45f)));
        node.AddCircleCollider(0.25f);
        var visual = node.AddNode("Look").Turned(shape.Heading(sample));
        var sprite = visual.AddSprite(hazard.Picture, order: Orders.Obstacle);
        return node.Add(new RaceObstacle { visual = visual, _sprite = sprite });
    }

    private static void AddDecor(Node root, TrackShape shape, TrackPlan plan)
    {
        var park = root.AddNode("Park");
        // The plan's own scenery is placed as written, with no check against the road, so new
        // entries must be kept clear of it by hand.
        foreach (var decor in plan.Decor)
            AddScenery(park, decor.Picture, new(decor.X, decor.Y), decor.Scale);
        foreach (var (picture, at, scale) in Trees(shape, plan.TreeSeed))
            AddScenery(park, picture, at, scale);
    }

    private static void AddScenery(Node park, string picture, Vector2 at, float scale)
    {
        // The picture's name decides: trees are drawn above the cars and sway, while everything
        // else lies below the road and keeps still. The period depends on the scale, so trees of
        // different sizes fall out of step.
        var isTree = picture.Contains("tree", StringComparison.Ordinal);
        var sprite = park.AddSprite(picture, at, isTree ? Orders.Trees : Orders.Decor).Scaled(scale);
        if (isTree)
            sprite.Swaying(degrees: 3, seconds: 3 + scale);
    }

    /// <summary>Trees round the outside, the same every time, and never on the road.</summary>
    private static IEnumerable<(string, Vector2, float)> Trees(TrackShape shape, int seed)
    {
        string[] kinds = ["Park/Race/tree-apple", "Park/Race/tree-round", "Park/Race/tree-blossom", "Park/Race/bush"];
        var state = (uint)seed * 2654435761u;
        float Next()
        {
            // Unsigned overflow wraps, which keeps the sequence the same for the same seed. The
            // upper 24 bits are divided by 2^24, which a float holds exactly, so the result is at
            // least 0 and always below 1.
            state = state * 1664525u + 1013904223u;
            return (state >> 8) / (float)(1 << 24);
        }
        var placed = new List<Vector2>();
        // The cap on tries ends the search when free ground is scarce, so a track may get fewer
        // than 26.
        for (var tries = 0; tries < 400 && placed.Count < 26; tries++)
        {
            // Each try draws four numbers, for x, y, kind and scale, before any test. Adding,
            // dropping or reordering a draw would change the trees of every track.
            var at = new Vector2(-27 + 54 * Next(), -16 + 32 * Next());
            var kind = kinds[(int)(Next() * kinds.Length) % kinds.Length];
            var scale = 0.8f + 0.4f * Next();
            // A tree of scale 0.8 must be 3.04 from the track and one of 1.2 must be 4.56; trees
            // also keep 2.4 from each other.
            if (shape.DistanceFrom(at) < TreeClearance * scale || placed.Exists(other => Vector2.Distance(other, at) < 2.4f))
                continue;
            // The middle of a loop can be far enough from the road to pass the test above, so it
            // is ruled out here and left to the plan's scenery.
            if (IsInside(shape.Waypoints, at))
                continue;
            placed.Add(at);
            yield return (kind, at, scale);
        }
    }

    private static bool IsInside(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // Counts the edges crossed to the right of the point; an odd count means inside. A
            // level edge fails the first test, so the division never meets 0. For Meadow and the
            // point (0, 0), only the crossing at x = 15.5 counts, so it is inside.
            if (a.Y > point.Y != b.Y > point.Y && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
