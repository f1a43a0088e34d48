/*
 * Builds the net and the aim as node trees in code. ComposeNet, registered under NetPath, joins a
 * picture, a trigger capsule, the cord ends and the wires into one net; the wire controller it
 * adds later hangs each wire between the gun and a cord end. AddAim puts a hidden mark under a
 * parent and gives it the animator graph from AimMoves. That graph is steered from outside by the
 * bool and the trigger that AimAnimation names.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Shooting.Net;
using AimMark = ZideridVelora.Beach.Diver.Shooting.Aim.Aim;
using AimLooks = ZideridVelora.Beach.Diver.Shooting.Aim.AimAnimation;
using NetThrown = ZideridVelora.Beach.Diver.Shooting.Net.Net;

namespace ZideridVelora.Beach.Diver.Shooting.Scene;

/// <summary>The net with its cords, and the aim: what the net gun throws and where it points.</summary>
internal static class ShootingTemplates
{
    public const string NetPath = "Beach/Diver/Shooting/Net";

    public const int NetOrder = 40;
    public const int AimOrder = 60;

    private const float WireWidth = 0.09f;

    // Where the cords meet the net's ring, as the net's picture has it.
    private static readonly Vector2[] NetPoints = [new(-0.26f, -0.7f), new(0, -0.74f), new(0.26f, -0.7f)];

    /// <summary>
    /// One colour for each cord end: WireController takes a material from its queue for every wire,
    /// so a fourth end without a fourth colour would leave the queue empty and make Dequeue throw.
    /// </summary>
    private static readonly Color[] CordColours = [Palette.Cream, Palette.Yellow, Palette.Orange];

    [Asset(NetPath)]
    internal static NetThrown ComposeNet()
    {
        var root = new Node("Net");
        var picture = root.AddSprite(ShootingArt.NetBlue, order: NetOrder);
        root.AddCapsuleCollider(new(1.5f, 1.3f), new(0, 0.05f), trigger: true);
        var points = NetPoints.Select((at, i) => root.AddNode($"Cord end {i + 1}", at)).ToList();
        // One wire for each end, since the controller uses the wire's index to look up its end.
        var wires = points.Select((_, i) => AddWire(root, $"Cord {i + 1}")).ToList();
        return root.Add(new NetThrown
        {
            _spriteRenderer = picture,
            _wireController = root.Add(new WireController
            {
                _wires = wires,
                _netPoints = points,
                _materials = [.. CordColours.Select(colour => new Material { Color = colour })],
            }),
            _middle = root.AddNode("Middle", new(0, 0.05f)),
            _netData = new NetData
            {
                _netDataObjects = [new(NetColor.BlueNet, ShootingArt.NetBlue), new(NetColor.PinkNet, ShootingArt.NetPink)],
            },
        });
    }

    /// <summary>The aim, hidden until it is asked to beam in.</summary>
    public static AimMark AddAim(this INodeParent parent, Vector2 at = default)
    {
        var node = parent.AddNode("Aim", at);
        // Only the picture is switched off; the node and its animator stay.
        node.AddSprite(ShootingArt.Aim, order: AimOrder).Enabled = false;
        node.AddAnimator(AimMoves());
        return node.Add(new AimMark());
    }

    private static Wire AddWire(Node net, string name)
    {
        // The renderer sits on the same node as the Wire, which looks for it there in SetPoints.
        // Its order, 39, is one below the net's picture, so the cords pass behind the net.
        var line = net.AddNode(name).Add(new LineRenderer
        {
            Width = WireWidth,
            Sprite = ShootingArt.Wire,
            IsTiled = true,
            SortingOrder = NetOrder - 1,
        });
        return line.Node.Add(new Wire());
    }

    /// <summary>Beams in with a twist and an overshoot, breathes while shown, and shrinks away.</summary>
    private static AnimatorGraph AimMoves()
    {
        static bool Wanted(Animator animator) => animator.GetBool(AimLooks.AppearBool);
        var graph = new AnimatorGraph();
        graph.State("Hidden").When(Wanted, "Appear", fade: 0);
        // Grows from 0.2 to 1.15 at 0.28 seconds and settles at 1, where Shown begins, so the
        // change without a fade makes no jump. If the bool drops midway, it goes to Disappear
        // instead.
        graph.State(new Clip("Appear", 0.4f).Scale("", (0, 0.2f), (0.28f, 1.15f), (0.4f, 1)).Turn("", (0, -90), (0.3f, 6), (0.4f, 0))
                .Event(0.38f, nameof(AimMark.AppearAnimationFinished)))
            .When(animator => !Wanted(animator), "Disappear", fade: 0).Then("Shown", fade: 0);
        graph.State(new Clip("Shown", 1.2f, loops: true).Scale("", (0, 1), (0.6f, 1.08f), (1.2f, 1)))
            .When(animator => !Wanted(animator), "Disappear", fade: 0);
        // The bool is not looked at here: once begun, the shrinking runs through to Gone.
        graph.State(new Clip("Disappear", 0.25f).Scale("", (0, 1), (0.25f, 0.2f)).Turn("", (0, 0), (0.25f, 60))
                .Event(0.24f, nameof(AimMark.DisappearAnimationFinished)))
            .Then("Gone", fade: 0);
        graph.State("Gone");
        // Gone has no exit of its own, so the trigger is what takes the aim back to Hidden, from
        // where a set bool can start Appear again.
        graph.On(AimLooks.DisappearTrigger, "Hidden", fade: 0);
        return graph;
    }
}
