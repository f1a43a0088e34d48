namespace ZideridVelora.Common.Scrolling;

/// <summary>Lays the items of an <see cref="InfiniteScroll"/> out in a column or a row.</summary>
internal sealed class InfiniteScrollContent : UiComponent
{
    /// <summary>In a column, how far neighbours overlap; in a row, the gap between them.</summary>
    [Authored] public float ItemSpacing { get; set; }

    [Authored] public float HorizontalMargin { get; init; }

    [Authored] public float VerticalMargin { get; init; }

    [Authored] public bool Vertical { get; init; }

    public bool Horizontal => !Vertical;

    public float Width => RectNode.Size.X - 2 * HorizontalMargin;

    public float Height => RectNode.Size.Y - 2 * VerticalMargin;

    public float ChildWidth => ItemSize.X;

    public float ChildHeight => ItemSize.Y;

    /// <summary>The active items in sibling order, as of the last refill.</summary>
    public List<RectNode> ContentrtChildren { get; } = [];

    private Vector2 ItemSize => ContentrtChildren.Count > 0 ? ContentrtChildren[0].Size : Vector2.Zero;

    public void RefillArray()
    {
        ContentrtChildren.Clear();
        ContentrtChildren.AddRange(Node.Children.OfType<RectNode>().Where(child => child.IsActiveInHierarchy));
    }

    /// <summary>Brings the active items to the front of the sibling order.</summary>
    public void RebuildSiblings()
    {
        RefillArray();
        ContentrtChildren.ForEach((item, index) => item.SiblingIndex = index);
    }

    public void ResetVertical()
    {
        RectNode.AnchoredPosition = Vector2.Zero;
        RefillArray();
        InitializeContentVertical();
    }

    public void EditorAlign()
    {
        RefillArray();
        if (Vertical)
            InitializeContentVertical();
        else
            InitializeContentHorizontal();
    }

    protected override void OnStart() => EditorAlign();

    private void InitializeContentVertical() => ContentrtChildren.ForEach((item, index) =>
        item.AnchoredPosition = new(0, RectNode.AnchoredPosition.Y - ChildHeight / 2 - (ChildHeight - ItemSpacing) * index));

    private void InitializeContentHorizontal() => ContentrtChildren.ForEach((item, index) =>
        item.LocalPosition = new((ChildWidth - Width) / 2 + (ChildWidth + ItemSpacing) * index, item.LocalPosition.Y, 0));
}
