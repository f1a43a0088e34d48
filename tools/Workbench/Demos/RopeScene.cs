/*
 * Compose lays out the ground, the table, the present and a trigger beside the table, then AddRope
 * hangs a chain of bodies from Hook. The chain's list runs from the fixed hook to the ball, and
 * Rope depends on that order: it takes the last body as the one to grab and draws its line through
 * them all. Landing shows the cheer when a body enters the trigger.
 */
namespace Workbench.Demos;

/// <summary>A ball on a rope of joints: pull it aside and let go, and it knocks a present off the table into a trigger.</summary>
[Scene(Name)]
internal sealed class RopeScene : SceneDefinition
{
    public const string Name = "EngineRope";
    public const float Length = 5;

    private const string Props = "Game/Common/Look/Props/";
    private const int Links = 10;
    private const float GroundY = -4;

    public static Vector2 Hook => new(-1, 4.2f);

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera().Background = Color.Hex("#BDE8FF");
        scene.AddLine(3, Color.Hex("#8ED46A"), order: -1, new(-16, GroundY - 1.2f), new(16, GroundY - 1.2f));
        scene.AddNode("Ground", new(0, GroundY)).AddEdgeCollider([new(-16, 0), new(16, 0)]);
        // The offset is half the height, so the box stands on the ground and its top is at GroundY
        // + 1.7. The present starts 0.05 above that.
        scene.AddSprite(Props + "table", at: new(-0.6f, GroundY)).Node.AddBoxCollider(new(4.2f, 1.7f), offset: new(0, 0.85f));

        var present = scene.AddSprite(Props + "gift-pink", at: new(0.7f, GroundY + 1.75f), order: 1).Named("Present").Node;
        present.AddBoxCollider(new(1.3f, 1.7f), offset: new(0, 0.85f));
        present.AddBody(mass: 0.3f);

        // Spans x = 2 to 16, while the table's box ends at 1.5, so a present resting on the table
        // is outside it.
        scene.AddNode("Landing", new(9, GroundY + 0.3f))
            .AddBoxCollider(new(14, 0.4f), trigger: true)
            .With(new Landing { _cheer = scene.AddWorldText("Hooray!", at: new(5, 2)).Inactive().Node });
        AddRope(scene);
    }

    private static void AddRope(SceneBuilder scene)
    {
        List<RigidBody> knots = [scene.AddNode("Hook", Hook).AddBody(BodyKind.Static)];
        for (var i = 1; i <= Links; i++)
        {
            var at = Hook.WithY(Hook.Y - Length * i / Links);
            var node = i < Links ? scene.AddNode("Knot", at) : scene.AddSprite(Props + "beach-ball", at, order: 3).Named("Ball").Node;
            // The node must be joined before its own body goes on the list, while knots[^1] is
            // still the knot above it.
            node.AddSpring(knots[^1], frequency: 0);
            knots.Add(node.AddBody(mass: i < Links ? 0.2f : 1, drag: 0.1f));
        }
        knots[^1].Node.AddCircleCollider(0.62f);
        scene.Add(new Rope { _knots = knots, _line = scene.AddLine(0.09f, Color.Hex("#B9824F"), order: 2) });
    }

    /// <summary>Draws the rope and lets the pointer carry its end.</summary>
    private sealed class Rope : Component
    {
        [Authored] internal List<RigidBody> _knots;
        [Authored] internal LineRenderer _line;
        private bool _isHeld;

        protected override void OnUpdate()
        {
            var pointer = Camera.Main!.ScreenToWorld(Mouse.Position);
            var ball = _knots[^1];
            // A hold begins only with a press on the ball and lasts until release. Moving onto the
            // ball with the button already down does not grab it.
            _isHeld = Mouse.WasPressed() ? Physics2D.OverlapPoint(pointer)?.Body == ball : _isHeld && Mouse.IsHeld();
            ball.Kind = _isHeld ? BodyKind.Kinematic : BodyKind.Dynamic;
            if (!_isHeld)
                return;
            ball.Velocity = Vector2.Zero;
            // Keeps the ball within the rope's length of the hook: a pointer 8 away puts it 5 away
            // in the same direction.
            ball.MovePosition(Hook + (pointer - Hook).ClampLength(Length));
        }

        /// <summary>
        /// Runs after the updates, so the line is drawn through where the knots are by then.
        /// </summary>
        protected override void OnLateUpdate()
        {
            _line.PointCount = _knots.Count;
            for (var i = 0; i < _knots.Count; i++)
                _line.SetPoint(i, _knots[i].Node.Position);
        }
    }

    private sealed class Landing : Component, ITriggerListener
    {
        [Authored] internal Node _cheer;

        public void OnTriggerEnter(Collider other)
        {
            // Colliders without a body are ignored, and once the cheer is active later arrivals do
            // not start it again.
            if (other.Body is null || _cheer.Active)
                return;
            _cheer.Active = true;
            _cheer.ScaleTo(2, 0.5f).From(0).Eased(Ease.OutBack);
        }
    }
}
