namespace Engine.Ui;

/// <summary>Places children in equal cells from the top left.</summary>
public sealed class GridLayout : Layout
{
    [Authored] public Vector2 CellSize { get; set; } = new(100);

    [Authored] public Vector2 Spacing { get; set; }

    /// <summary>Horizontal fills row after row, vertical column after column.</summary>
    [Authored] public Axis Axis { get; set; }

    /// <summary>Cells in each row (or column); 0 for as many as fit.</summary>
    [Authored] public int CellsPerLine { get; set; }

    private Vector2 Step => CellSize + Spacing;

    private int LineLength => CellsPerLine > 0
        ? CellsPerLine
        : Math.Max(1, (int)(((RectNode.Size - Padding.Size + Spacing) / Step)[(int)Axis] + 0.001f));

    protected override int HashSettings() => HashCode.Combine(CellSize, Spacing, Axis, CellsPerLine);

    protected override Vector2 Measure(List<RectNode> children)
    {
        var cells = Cell(Math.Min(children.Count, LineLength), (children.Count + LineLength - 1) / LineLength);
        return Vector2.Max(cells * Step - Spacing, Vector2.Zero);
    }

    protected override void Place(List<RectNode> children, Rect area)
    {
        var size = Measure(children);
        var first = Align(size, area) + new Vector2(0, size.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
        {
            Put(children[i], first + Cell(i % LineLength, i / LineLength) * Step * new Vector2(1, -1), CellSize);
        }
    }

    private Vector2 Cell(int inLine, int line) => Axis == Axis.Horizontal ? new(inLine, line) : new(line, inLine);
}
