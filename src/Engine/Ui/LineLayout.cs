namespace Engine.Ui;

/// <summary>Places children in a row from the left, or in a column from the top.</summary>
public sealed class LineLayout : Layout
{
    [Authored] public Axis Axis { get; set; }

    [Authored] public float Spacing { get; set; }

    /// <summary>Shares the line's length among the children, by their <see cref="LayoutItem.Weight"/>.</summary>
    [Authored] public bool StretchesAlong { get; set; }

    /// <summary>Makes each child as tall as the row, or as wide as the column.</summary>
    [Authored] public bool StretchesAcross { get; set; }

    [Authored] public bool Reversed { get; set; }

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    protected override int HashSettings() => HashCode.Combine(Axis, Spacing, StretchesAlong, StretchesAcross, Reversed);

    protected override Vector2 Measure(List<RectNode> children)
    {
        var size = Vector2.Zero;
        size[Along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            size[Along] += child.Size[Along];
            size[Across] = Math.Max(size[Across], child.Size[Across]);
        }

        return size;
    }

    protected override void Place(List<RectNode> children, Rect area)
    {
        if (StretchesAlong)
        {
            ShareLength(children, area.Size[Along]);
        }

        // Places count upwards, so a column is filled from its last child.
        var backwards = Reversed != (Axis == Axis.Vertical);
        var next = Align(Measure(children), area)[Along];
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[backwards ? children.Count - 1 - i : i];
            var size = child.Size;
            if (StretchesAcross)
            {
                size[Across] = area.Size[Across];
            }

            var corner = Align(size, area);
            corner[Along] = next;
            Put(child, corner, size);
            next += size[Along] + Spacing;
        }
    }

    private static float WeightOf(RectNode child) => child.Get<LayoutItem>()?.Weight ?? 1;

    private void ShareLength(List<RectNode> children, float length)
    {
        var weights = 0f;
        length -= Spacing * (children.Count - 1);
        foreach (var child in children)
        {
            weights += WeightOf(child);
            length -= WeightOf(child) > 0 ? 0 : child.Size[Along];
        }

        foreach (var child in children)
        {
            if (WeightOf(child) > 0)
            {
                var size = child.Size;
                size[Along] = Math.Max(0, length) * WeightOf(child) / weights;
                child.Size = size;
            }
        }
    }
}
