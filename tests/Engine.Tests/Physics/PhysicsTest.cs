/*
 * Builds nodes with colliders in the active scene and logs the callbacks they receive. A test adds
 * an Ear to a node, steps the world and compares Heard, whose words stand in the order of the
 * calls.
 */
namespace Engine.Tests.Physics;

/// <summary>The props that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>A cup, 4 wide and 2 high, standing on the origin, with a hollow 2 wide and 1.5 deep.</summary>
    protected static readonly Vector2[] Cup =
        [new(-2, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 0.5f), new(-1, 0.5f), new(-1, 2), new(-2, 2)];

    protected static Node At(float x, float y) => Stage.ActiveScene.AddNode("Thing", new(x, y));

    /// <summary>A floor whose top is at y 0.</summary>
    protected static BoxCollider Floor() => At(0, -0.5f).AddBoxCollider(new(40, 1));

    /// <summary>
    /// With a radius of 0.5 the ball rests on Floor with its centre at y 0.5.
    /// </summary>
    protected static RigidBody Ball(float x, float y, float gravityScale = 1) =>
        At(x, y).AddCircleCollider(0.5f).Node.AddBody(gravityScale: gravityScale);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Writes one word per callback: "enter", "exit" or "gone" for triggers, "hit" and "part" for
    /// solid contacts.
    /// </summary>
    protected sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public Contact LastHit { get; private set; }

        public Action? Entered { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            // Logged before Entered runs, so the word is there even if that action switches the
            // node off.
            Heard.Add("enter");
            Entered?.Invoke();
        }

        /// <summary>
        /// Tells a collider that moved away or was filtered out ("exit") from one that is no longer
        /// present ("gone").
        /// </summary>
        public void OnTriggerExit(Collider other) => Heard.Add(other.IsPresent ? "exit" : "gone");

        public void OnCollisionEnter(Contact contact)
        {
            Heard.Add("hit");
            LastHit = contact;
        }

        public void OnCollisionExit(Contact contact) => Heard.Add("part");
    }
}
