namespace Engine.Animation;

/// <summary>The calls that put animation into scenes and templates.</summary>
public static class AnimationComposing
{
    /// <summary>Adds a figure that plays clips by name, beginning with <paramref name="clip"/>.</summary>
    public static SkeletonAnimation AddSkeleton(
        this INodeParent parent, SkeletonData rig, Vector2 at = default, string? clip = null, int order = 0)
    {
        var node = new Node(rig.Name) { LocalPosition2D = at };
        node.Add(new SkeletonRenderer { Skeleton = new Skeleton(rig), SortingOrder = order });
        var animation = node.Add(new SkeletonAnimation { FirstClip = clip });
        parent.AddChild(node);
        return animation;
    }

    /// <summary>Adds a figure to a canvas.</summary>
    public static SkeletonAnimation AddSkeletonGraphic(
        this RectNode parent, SkeletonData rig, Vector2 at = default, string? clip = null, float pixelsPerUnit = 100)
    {
        var node = new RectNode(rig.Name) { AnchoredPosition = at };
        node.Add(new SkeletonGraphic { Skeleton = new Skeleton(rig), PixelsPerUnit = pixelsPerUnit });
        var animation = node.Add(new SkeletonAnimation { FirstClip = clip });
        parent.AddChild(node);
        return animation;
    }

    /// <summary>Runs a state machine on the node's skeleton or, if it shows none, on the node and its children.</summary>
    public static Animator AddAnimator(this Node node, AnimatorGraph graph) => node.Add(new Animator { Graph = graph });

    /// <summary>Plays one clip on the node and its children whenever the animator runs.</summary>
    public static Animator AddAnimator(this Node node, Clip clip)
    {
        var graph = new AnimatorGraph();
        graph.State(clip);
        return node.AddAnimator(graph);
    }

    /// <summary>Adds a child that stays on a bone of the node's skeleton.</summary>
    public static BoneFollower AddBoneFollower(this Node node, string bone) =>
        node.AddNode(new BoneFollower { View = node.Require<ISkeletonView>(), BoneName = bone }).Named(bone);

    /// <summary>Cuts the draw order before each of the slots; the part that starts there sorts at the given order.</summary>
    public static SkeletonSeparator Separate(this SkeletonRenderer whole, params (string Slot, int Order)[] cuts)
    {
        var separator = new SkeletonSeparator();
        for (var i = 0; i <= cuts.Length; i++)
        {
            separator.Parts.Add(whole.Node.AddNode(new SkeletonPartRenderer
            {
                Whole = whole,
                From = i > 0 ? cuts[i - 1].Slot : null,
                Until = i < cuts.Length ? cuts[i].Slot : null,
                SortingLayer = whole.SortingLayer,
                SortingOrder = i > 0 ? cuts[i - 1].Order : whole.SortingOrder,
            }));
        }

        return whole.Node.Add(separator);
    }
}
