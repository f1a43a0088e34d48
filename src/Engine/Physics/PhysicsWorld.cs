/*
 * Holds the shared lists of colliders, bodies and joints and advances them one step at a time.
 * Step first takes over changes made to nodes, then readies the solid shapes, runs the solver in
 * slices, looks for trigger overlaps and has ContactBook report. Contacts and overlaps are both
 * noted in ContactBook before that report, so the order matters. The solver is made on first use
 * and dropped by Reset.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Engine.Physics;

/// <summary>The simulation. Solid contacts come from the solver, trigger overlaps from a pass of our own.</summary>
public static class PhysicsWorld
{
    /// <summary>A step is cut into slices in which nothing moves further than this, so that nothing passes through a wall.</summary>
    private const float LongestSlice = 0.1f;
    private const int MostSlices = 16;

    private static readonly Vector2 EarthGravity = new(0, -9.81f);
    /// <summary>
    /// Scratch for the trigger pass, refilled at each step and sorted by left edge.
    /// </summary>
    private static readonly List<(Extent Extent, Collider Collider)> Row = [];
    private static World? _solver;
    /// <summary>
    /// Belongs to the current solver, so Reset must drop the two together.
    /// </summary>
    private static Body? _ground;
    private static int _serial;

    public static Vector2 Gravity
    {
        get;
        set
        {
            field = value;
            // RigidBody.BeginStep gives no gravity to a sleeping body that nothing pushes, so
            // without this a resting body would ignore the change.
            WakeAll();
        }
    } = EarthGravity;

    internal static List<Collider> Colliders { get; } = [];

    internal static List<RigidBody> Bodies { get; } = [];

    internal static List<Joint> Joints { get; } = [];

    internal static World Solver => _solver ??= CreateSolver();

    /// <summary>A body fixed at the origin, for things to be pinned to.</summary>
    internal static Body Ground => _ground ??= Solver.CreateBody();

    internal static int NextSerial() => ++_serial;

    internal static void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.FollowNode();
        Row.Clear();
        foreach (var collider in Colliders)
            Prepare(collider);
        if (Bodies.Count > 0)
            Simulate(seconds);
        FindTriggerOverlaps();
        ContactBook.Report();
    }

    /// <summary>Shows bodies part of the way from their last step but one to their last, since steps and frames don't keep pace.</summary>
    internal static void Interpolate(float share)
    {
        // Takes in moves made by hand since the last step, which showing the bodies would
        // otherwise overwrite.
        foreach (var body in Bodies)
            body.FollowNode();
        ShowBodies(share);
    }

    internal static void WakeAll()
    {
        foreach (var body in Bodies)
            body.WakeUp();
    }

    internal static void Reset()
    {
        Colliders.Clear();
        // Emptied before Gravity is set below, whose setter wakes every body still listed.
        Bodies.Clear();
        Joints.Clear();
        Row.Clear();
        Physics3D.Volumes.Clear();
        (_solver, _ground, _serial, Gravity) = (null, null, 0, EarthGravity);
        ContactBook.Reset();
        Layers.Reset();
    }

    private static World CreateSolver()
    {
        // Slicing stands in for the solver's own guard against tunnelling, which allocates at every step.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

        // Each body applies its own share of gravity.
        var solver = new World(new PairFinder()) { Gravity = Vector2.Zero.ToSolver() };
        // Runs in each slice before contacts are solved, so a touch that ends within the step is
        // still noted. Pairs that may not meet are disabled and pass through each other.
        solver.ContactManager.PreSolve = static (contact, ref _) => contact.Enabled = contact.IsTouching && NoteIfMeeting(contact);
        return solver;
    }

    private static void Prepare(Collider collider)
    {
        // Kept for the whole step, so the contact and trigger passes judge by the same body.
        var body = collider.StepBody = collider.Body;
        // A collider with no body still gets a solid shape, as long as some body exists to run
        // into it.
        if (collider.IsTrigger || body is { IsInWorld: false } || Bodies.Count == 0)
            collider.Solid?.Clear();
        else
            (collider.Solid ??= new(collider)).Follow(body);
    }

    private static void Simulate(float seconds)
    {
        var topSpeed = 0f;
        foreach (var body in Bodies)
            topSpeed = Math.Max(topSpeed, body.BeginStep(seconds));
        foreach (var joint in Joints)
            joint.Connect();

        // At speed 27 and 0.02 seconds the way is 0.54, which makes 6 slices. At speed 100 it
        // would take 20, so the cap of 16 leaves slices of 0.125. A world at rest still gets one.
        var slices = Math.Clamp((int)MathF.Ceiling(topSpeed * seconds / LongestSlice), 1, MostSlices);
        // Forces are handed over once a step, so they must outlast the first slice; they are
        // cleared after the last.
        var effort = new SolverIterations { VelocityIterations = 8, PositionIterations = 3, AutoClearForces = false };
        for (var i = 0; i < slices; i++)
            Solver.Step(seconds / slices, ref effort);
        Solver.ClearForces();

        // Sleeping bodies still touch, though the solver passes them over.
        var contacts = Solver.ContactList;
        // The contacts form a ring whose head is only a marker, so the walk starts after it and
        // ends on coming back.
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
        {
            if (contact.IsTouching)
                NoteIfMeeting(contact);
        }
        // Gives back the velocities that MovePosition replaced, only after the contacts were noted
        // with the moving ones.
        foreach (var body in Bodies)
            body.EndStep();
        ShowBodies(1);
    }

    private static void ShowBodies(float share)
    {
        foreach (var body in Bodies)
            body.Show(share);
    }

    private static bool NoteIfMeeting(SolverContact contact)
    {
        Collider a = (Collider)contact.FixtureA.Tag, b = (Collider)contact.FixtureB.Tag;
        if (!MayMeet(a, b))
            return false;
        contact.GetWorldManifold(out var normal, out var points);
        // Two contact points give their middle: (1, 0) and (3, 0) become (2, 0).
        var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0];
        var velocity = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        // The solver's normal points from A to B; turned round, it points from B to A. The
        // velocity is B's relative to A.
        ContactBook.Note(new(a, b, point.ToEngine(), -normal.ToEngine(), velocity.ToEngine()), isTrigger: false);
        return true;
    }

    private static void FindTriggerOverlaps()
    {
        foreach (var collider in Colliders)
        {
            // Colliders without a body stay in; only those whose body is not simulated drop out.
            if (collider.StepBody is not { Simulated: false })
                Row.Add((collider.Extent, collider));
        }
        Row.Sort(static (a, b) => a.Extent.Min.X.CompareTo(b.Extent.Min.X));

        for (var i = 0; i < Row.Count; i++)
        {
            var (extent, a) = Row[i];
            // If a spans 0 to 2 in x, one starting at 1 is tested and one starting at 3 ends the
            // loop, as all later ones start no further left.
            for (var j = i + 1; j < Row.Count && Row[j].Extent.Min.X <= extent.Max.X; j++)
            {
                var (otherExtent, b) = Row[j];
                // Pairs of two solids are left to the solver.
                if ((a.IsTrigger || b.IsTrigger) && extent.Touches(otherExtent) && MayMeet(a, b) && a.Figure.Overlaps(b.Figure))
                {
                    // The middle of the shared area: spans 0 to 4 and 3 to 6 share 3 to 4, giving
                    // 3.5.
                    var shared = Vector2.Max(extent.Min, otherExtent.Min) + Vector2.Min(extent.Max, otherExtent.Max);
                    ContactBook.Note(new(a, b, shared / 2, Vector2.Zero, Vector2.Zero), isTrigger: true);
                }
            }
        }
    }

    /// <summary>
    /// Two colliders without a body may meet, so null must not count as the same body. Shunning by
    /// either side is enough.
    /// </summary>
    private static bool MayMeet(Collider a, Collider b) =>
        a.Node != b.Node && (a.StepBody == null || a.StepBody != b.StepBody)
        && Layers.Collide(a.Node.Layer, b.Node.Layer) && !Shuns(a, b) && !Shuns(b, a);

    /// <summary>
    /// Looks one way only; without a body the mask is 0 and excludes nothing.
    /// </summary>
    private static bool Shuns(Collider collider, Collider other) =>
        Layers.Contains(collider.StepBody?.ExcludedLayers ?? 0, other.Node.Layer) || collider.IgnoredColliders?.Contains(other) == true;
}
