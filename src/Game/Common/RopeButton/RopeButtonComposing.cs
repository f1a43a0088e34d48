/*
 * Builds the button as a hook on the canvas with a rope node under it, which carries the pictures,
 * the hit area and the sparkles. The MoveButtonOnRope placed on the hook sets the IsShowed flag
 * and the Click trigger, and the animator graph from Swinging answers them by moving the rope
 * node.
 */
namespace ZideridVelora.Common.RopeButton;

/// <summary>Hangs the OK button from the top of the screen.</summary>
internal static class RopeButtonComposing
{
    private const string RopeArt = "Game/Common/RopeButton/rope";
    private const string BowArt = "Game/Common/RopeButton/bow";
    /// <summary>
    /// The clips find the node by this name, so it must be the one the node is created with.
    /// </summary>
    private const string Rope = "Rope";
    private const float Size = 190;
    private const float RestAboveScreen = 150;

    /// <summary>The button's middle hangs <paramref name="drop"/> (500 at most) below the top edge, left of the coins.</summary>
    public static MoveButtonOnRope AddRopeButton(this INodeParent canvas, float x = -470, float drop = 210, Anchor? anchor = null)
    {
        var hook = canvas.AddRect("Rope button", anchor ?? Anchor.TopRight, new(x, 0), Vector2.Zero);
        var rope = hook.AddRect(Rope, at: new(0, RestAboveScreen), size: Vector2.Zero);
        rope.AddImage(RopeArt, at: new(0, Size / 2 - 20)).PassThrough();

        // The look is apart from the control, which is gone at once while the look rises out of sight.
        var face = rope.AddIcon(UiArt.RoundButton(Tone.Green), new(Size)).Named("Face").Node;
        face.AddIcon(Icons.Ok, new(Size * 0.64f), new(0, 4));
        rope.AddImage(BowArt, at: new(0, Size / 2 + 4)).PassThrough();
        var button = rope.AddHitArea(size: new(Size)).Named("Rope OK").Node.Add(new Button()).With(new ButtonClickSound());
        return hook.Add(new MoveButtonOnRope
        {
            _animator = hook.AddAnimator(Swinging(-drop - RestAboveScreen)),
            _particle = rope.AddSparkles(scale: 1.2f).Waiting(),
            _myButton = button,
        });
    }

    /// <summary>
    /// The height is an offset from the rope's rest place: a drop of 210 gives -210 - 150 = -360,
    /// which from 150 above the edge ends 210 below it.
    /// </summary>
    private static AnimatorGraph Swinging(float y)
    {
        var graph = new AnimatorGraph();
        graph.State(new Clip("Hidden", 1).MoveY(Rope, (0, 0))).When(IsShown, "Drop");
        // Overshoots before it settles: for -360 the keys run -415, -332, -370, -360.
        graph.State(new Clip("Drop", 0.9f).MoveY(Rope, (0, 0), (0.3f, y - 55), (0.5f, y + 28), (0.7f, y - 10), (0.9f, y)))
            .When(IsHidden, "Rise", 0.15f).On(MoveButtonOnRope.ClickTrigger, "Tug", 0.1f).Then("Hang");
        graph.State(new Clip("Hang", 2.8f, loops: true).MoveY(Rope, (0, y)).Turn("", (0, 0), (0.7f, 3), (2.1f, -3)))
            .When(IsHidden, "Rise", 0.1f).On(MoveButtonOnRope.ClickTrigger, "Tug", 0.1f);
        // A click only tugs the rope and goes back to hanging; it takes a cleared IsShowed flag to
        // send it up.
        graph.State(new Clip("Tug", 0.6f).MoveY(Rope, (0, y), (0.14f, y - 60), (0.38f, y + 22), (0.6f, y)))
            .When(IsHidden, "Rise", 0.1f).Then("Hang");
        // Showing the button again during the rise drops it at once, without passing through
        // Hidden.
        graph.State(new Clip("Rise", 0.55f).MoveY(Rope, (0, y), (0.16f, y - 55), (0.55f, 0))).When(IsShown, "Drop", 0.2f).Then("Hidden");
        return graph;

        static bool IsShown(Animator animator) => animator.GetBool(MoveButtonOnRope.IsShowed);

        static bool IsHidden(Animator animator) => !IsShown(animator);
    }
}
