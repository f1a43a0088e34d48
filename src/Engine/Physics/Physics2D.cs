/*
 * Answers overlap and cast queries by testing every entry of PhysicsWorld.Colliders against one
 * query figure. The public methods turn a point, circle or box into a Figure and hand it to
 * Overlap or Cast, which filter, test and sort. The single-answer forms run the same full query
 * and take the head of the sorted list. They collect into two static lists, so each such call
 * overwrites what the last one gathered.
 */
namespace Engine.Physics;

/// <summary>
/// Asks which colliders are where, as they stand right now. Overlaps answer front-most first and casts nearest first.
/// Pass a list as <c>into</c> to have it refilled instead of a new one made.
/// </summary>
public static class Physics2D
{
    /// <summary>
    /// Refilled by the single-answer forms, which copy out only the first entry, so callers never
    /// hold these lists.
    /// </summary>
    private static readonly List<Collider> ScratchColliders = [];
    private static readonly List<RayHit> ScratchHits = [];

    public static Collider? OverlapPoint(Vector2 point, int mask = Layers.All, bool triggers = true) =>
        First(OverlapPointAll(point, mask, triggers, ScratchColliders));

    /// <summary>
    /// A point is a figure of one corner with no radius; a circle is the same with a radius.
    /// </summary>
    public static List<Collider> OverlapPointAll(Vector2 point, int mask = Layers.All, bool triggers = true, List<Collider>? into = null) =>
        Overlap(new([point]), mask, triggers, into);

    public static Collider? OverlapCircle(Vector2 center, float radius, int mask = Layers.All, bool triggers = true) =>
        First(OverlapCircleAll(center, radius, mask, triggers, ScratchColliders));

    public static List<Collider> OverlapCircleAll(
        Vector2 center, float radius, int mask = Layers.All, bool triggers = true, List<Collider>? into = null) =>
        Overlap(new([center], radius), mask, triggers, into);

    public static Collider? OverlapBox(Vector2 center, Vector2 size, float degrees = 0, int mask = Layers.All, bool triggers = true) =>
        First(OverlapBoxAll(center, size, degrees, mask, triggers, ScratchColliders));

    /// <summary>
    /// The four corners live in this method's stack frame, which lasts until Overlap returns.
    /// </summary>
    public static List<Collider> OverlapBoxAll(
        Vector2 center, Vector2 size, float degrees = 0, int mask = Layers.All, bool triggers = true, List<Collider>? into = null) =>
        Overlap(Box(stackalloc Vector2[4], center, size, degrees), mask, triggers, into);

    /// <summary>The first thing along a ray. With no direction or no distance it is a point test.</summary>
    public static RayHit? Raycast(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int mask = Layers.All, bool triggers = true) =>
        First(RaycastAll(origin, direction, distance, mask, triggers, ScratchHits));

    public static List<RayHit> RaycastAll(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int mask = Layers.All, bool triggers = true, List<RayHit>? into = null) =>
        Cast(new([origin]), direction, distance, mask, triggers, into);

    /// <summary>The first thing that a box meets as it slides along.</summary>
    public static RayHit? BoxCast(
        Vector2 center, Vector2 size, float degrees, Vector2 direction, float distance = float.PositiveInfinity,
        int mask = Layers.All, bool triggers = true) =>
        First(BoxCastAll(center, size, degrees, direction, distance, mask, triggers, ScratchHits));

    public static List<RayHit> BoxCastAll(
        Vector2 center, Vector2 size, float degrees, Vector2 direction, float distance = float.PositiveInfinity,
        int mask = Layers.All, bool triggers = true, List<RayHit>? into = null) =>
        Cast(Box(stackalloc Vector2[4], center, size, degrees), direction, distance, mask, triggers, into);

    /// <summary>
    /// Makes a list when none is given and empties a given one first, so old entries never mix with
    /// new.
    /// </summary>
    internal static List<Collider> Overlap(Figure figure, int mask, bool triggers, List<Collider>? into)
    {
        (into ??= []).Clear();
        var extent = figure.Measure();
        foreach (var collider in PhysicsWorld.Colliders)
        {
            // Layer, trigger and extent tests come first, so the exact figure test runs only on
            // colliders whose extents touch.
            if (Passes(collider, mask, triggers) && collider.Extent.Touches(extent)
                && collider.IsPresent && collider.Figure.Overlaps(figure))
                into.Add(collider);
        }
        into.Sort(static (a, b) => FrontOrder.Compare(a, b));
        return into;
    }

    private static List<RayHit> Cast(Figure figure, Vector2 direction, float distance, int mask, bool triggers, List<RayHit>? into)
    {
        (into ??= []).Clear();
        var sweep = new Sweep(figure, direction, distance);
        foreach (var collider in PhysicsWorld.Colliders)
        {
            // Meet gives null for a miss. IsPresent is asked last here, only of colliders that the
            // sweep met.
            if (Passes(collider, mask, triggers) && sweep.Meet(collider) is { } hit && collider.IsPresent)
                into.Add(hit);
        }
        // Ties go to the one in front: a cast that starts inside two colliders meets both at
        // distance 0.
        into.Sort(static (a, b) =>
            a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : FrontOrder.Compare(a.Collider, b.Collider));
        return into;
    }

    /// <summary>
    /// The mask is held against the layer of the collider's own node, not that of its body.
    /// </summary>
    private static bool Passes(Collider collider, int mask, bool triggers) =>
        (triggers || !collider.IsTrigger) && Layers.Contains(mask, collider.Node.Layer);

    /// <summary>
    /// Works from two half edges. With size (4, 2) and no turn, right is (2, 0) and up is (0, 1),
    /// so the corners run (-2, -1), (2, -1), (2, 1), (-2, 1) around the centre. They must go round
    /// in order to form an outline.
    /// </summary>
    private static Figure Box(Span<Vector2> corners, Vector2 center, Vector2 size, float degrees)
    {
        Vector2 right = size.WithY(0).Rotated(degrees) / 2, up = size.WithX(0).Rotated(degrees) / 2;
        corners[0] = center - right - up;
        corners[1] = center + right - up;
        corners[2] = center + right + up;
        corners[3] = center - right + up;
        return new(corners);
    }

    /// <summary>
    /// Relies on the list being sorted already; an empty one gives null.
    /// </summary>
    private static Collider? First(List<Collider> found) => found.Count > 0 ? found[0] : null;

    /// <summary>
    /// RayHit is a struct, so an empty list needs an explicit null to differ from a hit of zeros.
    /// </summary>
    private static RayHit? First(List<RayHit> found) => found.Count > 0 ? found[0] : null;
}
