namespace ZideridVelora.Common.Feedback;

/// <summary>Puts pulses, glitter and wish bubbles into scenes.</summary>
internal static class FeedbackKit
{
    private const string Bubble = "Bubble";

    private static readonly AnimatorGraph WishGraph = CreateWishGraph();

    // Three kinds of confetti over the whole screen: each kind has an emitter of its own, and is drawn in one go.
    private static readonly ParticleEffect Finale = (Streams.ConfettiRain with
    {
        Loops = false,
        Duration = 2.5f,
        Layers =
        [
            Bursts.Confetti with { Offset = new(-7, -5), Direction = 62, Arc = 40, Speed = (12, 24), Burst = 60 },
            Bursts.Confetti with { Offset = new(7, -5), Direction = 118, Arc = 40, Speed = (12, 24), Burst = 60 },
            Bursts.Firework(Palette.Yellow) with { Offset = new(-6, 2.5f), Delay = 0.4f },
            Bursts.Firework(Palette.Pink) with { Offset = new(6, 3), Delay = 0.8f },
        ],
    }).OnePicturePerEmitter();

    public static ButtonAutoPulse AddPulse(this Node node, bool playing = true) => node.Add(new ButtonAutoPulse { playOnStart = playing });

    /// <summary>Glitter that runs round the rectangle after <see cref="ParticleFromRect.Animate"/>.</summary>
    public static ParticleFromRectLocal AddGlitterLap(this RectNode rect, int loops = Tween.Endless) => rect.Add(new ParticleFromRectLocal
    {
        rectTransform = rect,
        particle1 = rect.AddGlitterTrail(rect.Rect.Min).Waiting(),
        particle2 = rect.AddGlitterTrail(rect.Rect.Max).Waiting(),
        loops = loops,
    });

    /// <summary>Fills the view from its middle: add it to a canvas, or to the scene if the camera stands still.</summary>
    public static GameOverParticles AddGameOverParticles(this INodeParent parent)
    {
        var node = parent.AddNode("GameOverParticles");
        return node.Add(new GameOverParticles { _finishParticle = node.AddEffect(Finale, order: 100).Inactive() });
    }

    /// <summary>A hidden wish bubble whose tail starts at <paramref name="front"/>, or at <paramref name="back"/> when moved there.</summary>
    public static CloudWish AddWishCloud(this INodeParent parent, Vector2 front, Vector2? back = null, int order = 50)
    {
        var group = parent.AddSortingGroup("CloudWish", front, order);
        group.SortingLayer = SortingLayers.Foreground;
        var animated = group.Node.AddNode("Animated");
        var bubble = animated.AddNode(Bubble);
        bubble.AddSprite("Game/Common/Feedback/wish_bubble");
        var item = bubble.AddNode("Item", at: new(0.75f, 1.6f));
        item.AddCircleCollider(1.15f, trigger: true);
        return group.Node.Add(new CloudWish
        {
            _animator = animated.AddAnimator(WishGraph),
            _cloudWishItem = item.Add(new CloudWishItem { _spriteRenderer = item.AddSprite(null, order: 1, name: "Picture") }),
            _positionParams = [new(CloudPosition.Front, front), new(CloudPosition.Back, back ?? front)],
        });
    }

    private static AnimatorGraph CreateWishGraph()
    {
        static bool IsShown(Animator animator) => animator.GetBool(CloudWish.Shown);
        static bool IsHidden(Animator animator) => !IsShown(animator);

        var graph = new AnimatorGraph();
        graph.State(new Clip("Hidden", 1, loops: true).Show(Bubble, (0, "")).Scale(Bubble, (0, 0))).When(IsShown, "Appear", fade: 0);
        graph.State(new Clip("Appear", 0.55f).Squash(Bubble, (0, 0, 0), (0.22f, 1.05f, 1.22f), (0.38f, 1.05f, 0.93f), (0.55f, 1, 1)))
            .When(IsHidden, "Vanish").Then("Float");
        graph.State(new Clip("Float", 2.2f, loops: true).Turn(Bubble, (0, 0), (0.55f, 3), (1.65f, -3))
                .Scale($"{Bubble}/Item", (0, 1), (1.1f, 1.1f)))
            .When(IsHidden, "Vanish");
        graph.State(new Clip("Vanish", 0.3f).Scale(Bubble, (0, 1), (0.1f, 1.1f), (0.3f, 0))).Then("Hidden", fade: 0);
        return graph;
    }
}
