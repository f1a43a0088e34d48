namespace ZideridVelora.Characters.Rig;

/// <summary>The parts of a figure in the world, for the character that it belongs to.</summary>
/// <param name="Separator">Draws the right hand at <see cref="FigureComposing.FrontHandOrder"/>, over what it holds.</param>
internal sealed record Figure(
    CharacterAnimator Animations, SkeletonRenderer Renderer, SkeletonSeparator Separator, Node LeftHand, Node RightHand)
{
    public Node Node => Renderer.Node;

    public Skeleton Skeleton => Renderer.Skeleton;
}

/// <summary>The calls that put the cast's figures into templates and scenes.</summary>
internal static class FigureComposing
{
    public const int FrontHandOrder = 10;

    /// <summary>Adds an undressed figure as a child of a character's node, which its root motion moves.</summary>
    /// <param name="animations">For a subclass of the usual animator.</param>
    public static Figure AddFigure(this Node character, CastRig rig, CharacterAnimator? animations = null)
    {
        var node = new Node("Figure");
        var renderer = node.Add(new SkeletonRenderer { Skeleton = new Skeleton(rig.Data) });
        animations ??= new CharacterAnimator();
        animations._animSO = rig.Table;
        animations._animator = node.AddAnimator(rig.Graph);
        animations._rootMotion = node.Add(new RootMotion { Target = character, Enabled = false });
        node.Add(animations);
        node.Add(new CharacterStates { _animator = animations._animator, _rig = rig });
        node.Add(new CharacterAnimatorEvents { _animations = animations });
        var (left, right) = (node.AddBoneFollower(CastBones.LeftHand).Node, node.AddBoneFollower(CastBones.RightHand).Node);
        var separator = renderer.Separate((BipedRig.FrontHandSlot, FrontHandOrder));
        character.AddChild(node);
        return new Figure(animations, renderer, separator, left, right);
    }

    /// <summary>Adds someone in everyday clothes who is only there to be animated, on a node with a sorting group.</summary>
    public static Figure AddFigure(this INodeParent parent, CastLook look, Vector2 at = default, int order = 0)
    {
        var node = new Node(look.Type.ToString()) { LocalPosition2D = at };
        node.Add(new SortingGroup { SortingOrder = order });
        var figure = node.AddFigure(Cast.Of(look.Type, look.Gender));
        figure.Skeleton.SetSkin([.. look.Skins]);
        parent.AddChild(node);
        return figure;
    }

    /// <summary>Adds an undressed figure to a canvas, standing at <paramref name="at"/>.</summary>
    public static CharacterAnimationUI AddUiFigure(this RectNode parent, CastRig rig, Vector2 at = default,
        float pixelsPerUnit = 100) =>
        parent.AddSkeletonGraphic(rig.Data, at, pixelsPerUnit: pixelsPerUnit)
            .Node.Add(new CharacterAnimationUI { _animSO = rig.Table });
}
