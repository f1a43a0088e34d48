namespace Engine.Ui;

/// <summary>Places a node's active children. It acts only when they or its settings change, so a child may be moved.</summary>
public abstract class Layout : UiComponent
{
    // The layouts that run, so that a canvas need not visit every node below it to find its few layouts.
    private static readonly List<Layout> Running = [];

    // While a canvas is arranged: the nodes on the way down from it to one of its layouts.
    private static readonly HashSet<Node> OnTheWay = [];

    private readonly List<RectNode> _children = [];
    private int? _arrangedFor;

    [Authored] public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [Authored] public Anchor Alignment { get; set; }

    /// <summary>Makes the node as wide as its children need.</summary>
    [Authored] public bool FitsWidth { get; set; }

    [Authored] public bool FitsHeight { get; set; }

    /// <summary>Brings every layout on and below <paramref name="node"/> up to date now, rather than at the end of the frame.</summary>
    public static void ArrangeAll(Node node)
    {
        // Inner layouts go first to find their sizes, and again if the outer one has resized them.
        ArrangeChildren(node);
        if (node.Get<Layout>() is { Enabled: true } layout && layout.ArrangeIfChanged())
        {
            ArrangeChildren(node);
        }
    }

    /// <summary>
    /// What <see cref="ArrangeAll"/> does for a canvas, in the same order, visiting only the nodes on the way down to a
    /// running layout. A canvas is arranged twice a frame, and a room of panels holds a thousand nodes but ten layouts.
    /// </summary>
    internal static void ArrangeCanvas(RectNode canvas)
    {
        foreach (var layout in Running)
        {
            MarkTheWay(layout, canvas);
        }

        if (OnTheWay.Count > 0)
        {
            ArrangeOnTheWay(canvas);
            OnTheWay.Clear();
        }
    }

    /// <summary>Places the children now, also those that were moved by hand.</summary>
    public void Arrange()
    {
        _arrangedFor = null;
        ArrangeIfChanged();
    }

    /// <summary>The room that the children need, without padding.</summary>
    protected abstract Vector2 Measure(List<RectNode> children);

    protected abstract void Place(List<RectNode> children, Rect area);

    /// <summary>A hash of the settings that change the arrangement.</summary>
    protected abstract int HashSettings();

    /// <summary>The bottom left corner of a block of <paramref name="size"/>, aligned in <paramref name="area"/>.</summary>
    protected Vector2 Align(Vector2 size, Rect area) => area.Min + (area.Size - size) * Alignment.Min;

    protected void Put(RectNode child, Vector2 corner, Vector2 size)
    {
        child.Anchor = Anchor.TopLeft;
        child.Size = size;
        child.AnchoredPosition = corner + size * child.Pivot - new Vector2(RectNode.Rect.X, RectNode.Rect.Max.Y);
    }

    protected internal override void OnComposed() => ArrangeAll(Node);

    protected override void OnEnable()
    {
        _arrangedFor = null;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    private static void ArrangeChildren(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { Active: true } child)
            {
                ArrangeAll(child);
            }
        }
    }

    /// <summary>The walk goes down through active rectangles only, and arranges a node by its first layout.</summary>
    private static void MarkTheWay(Layout layout, Node canvas)
    {
        if (layout.Node.Get<Layout>() != layout)
        {
            return;
        }

        for (var node = layout.Node; node != canvas; node = node.Parent)
        {
            if (node is not RectNode { Active: true } || node.Parent is null)
            {
                return;
            }
        }

        for (var node = layout.Node; OnTheWay.Add(node) && node != canvas; node = node.Parent!)
        {
        }
    }

    private static void ArrangeOnTheWay(Node node)
    {
        ArrangeChildrenOnTheWay(node);
        if (node.Get<Layout>() is { Enabled: true } layout && layout.ArrangeIfChanged())
        {
            ArrangeChildrenOnTheWay(node);
        }
    }

    private static void ArrangeChildrenOnTheWay(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { Active: true } child && OnTheWay.Contains(child))
            {
                ArrangeOnTheWay(child);
            }
        }
    }

    private bool ArrangeIfChanged()
    {
        RectNode.GetActiveChildren(_children);
        _children.RemoveAll(static child => child.Get<LayoutItem>() is { Enabled: true, Ignored: true });
        if (_arrangedFor == HashState())
        {
            return false;
        }

        var needed = Measure(_children) + Padding.Size;
        RectNode.Size = new Vector2(FitsWidth ? needed.X : RectNode.Size.X, FitsHeight ? needed.Y : RectNode.Size.Y);
        Place(_children, Padding.Shrink(RectNode.Rect));
        _arrangedFor = HashState();
        return true;
    }

    private int HashState()
    {
        var hash = HashCode.Combine(HashSettings(), RectNode.Size, Padding, Alignment.Min, FitsWidth, FitsHeight);
        foreach (var child in _children)
        {
            hash = HashCode.Combine(hash, child, child.Size, child.Get<LayoutItem>()?.Weight ?? 1);
        }

        return hash;
    }
}
