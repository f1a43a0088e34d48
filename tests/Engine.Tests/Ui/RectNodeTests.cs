/*
 * Checks how rectangles on a canvas are placed and sized: canvas against screen, anchors and
 * offsets against the parent, copies and new parents, then row, column and grid layouts. The tests
 * build nodes under the fixture's Root and compare positions in world, screen or local canvas
 * units. Layouts are read only after Step, which runs the arranging, while anchors and offsets are
 * read straight after being set.
 */
namespace Engine.Tests.Ui;

public sealed class RectNodeTests : UiTest
{
    /// <summary>
    /// The expected canvas covers at least 1920 by 1080 and grows along one side. For 1024 by 768
    /// the scale is the smaller of 1024/1920 and 768/1080, about 0.533, so the height becomes 768 /
    /// 0.533 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void ACanvasFillsTheViewOfAMovedCamera(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = Root.AddRect("Corner", Anchor.TopRight);
        Screen.Resize(width, height);
        Camera.Node.Position2D = new(7, 3);
        Step();

        AssertNear(new(canvasWidth, canvasHeight), Root.Size);
        AssertNear(Camera.VisibleRect.Max, corner.Position2D);
        AssertNear(Screen.Size, corner.ScreenCenter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACanvasStaysOnTheScreenWhenTheCamerasLensIsShifted(bool isOrthographic)
    {
        var corner = Root.AddRect("Corner", Anchor.TopRight);
        (Camera.IsOrthographic, Camera.LensShift) = (isOrthographic, new(0.2f, 0.4f));
        Step();

        AssertNear(Screen.Size, corner.ScreenCenter);
    }

    [Fact]
    public void AWorldPositionBecomesAnAnchoredOneThatFollowsTheAnchor()
    {
        var panel = Root.AddRect("Panel", size: new(400, 200));
        var pin = panel.AddRect("Pin", Anchor.Right);

        // The panel's right edge lies 200 units from its middle and a world unit is 100 canvas
        // units, so x is 100 - 200 = -100. Widened to 600, the edge is at 300 and the kept -100
        // gives 200, or 2 in the world.
        pin.Position2D = new(1, 0.5f);
        AssertNear(new(-100, 50), pin.AnchoredPosition);

        panel.Size = new(600, 200);
        AssertNear(new(2, 0.5f), pin.Position2D);
    }

    [Fact]
    public void OffsetsPlaceTheCornersOfAStretchedRectangle()
    {
        var rect = Root.AddPanel("Panel");
        // An off-centre pivot shows that the offsets set the corners whatever the pivot is.
        rect.Pivot = new(0.2f, 1);
        rect.OffsetMin = new(10, 20);
        rect.OffsetMax = new(-30, -40);

        AssertNear(new(10, 20), rect.ScreenRect.Min);
        AssertNear(new(1890, 1040), rect.ScreenRect.Max);
    }

    [Fact]
    public void ReparentingAndCopyingKeepWhatTheyPromise()
    {
        var panel = Root.AddRect("Panel", Anchor.Left, new(300, 0), new(400, 200));
        var rect = Root.AddRect("Rect", Anchor.TopEdge, new(5, -50), new(-20, 60));
        var filler = rect.AddPanel("Filler");
        var before = rect.WorldRect;

        // A copy keeps its anchored values, so its stretched width follows the new parent: 400 -
        // 20 = 380. SetParent below keeps the world rectangle instead.
        var copy = rect.Copy(panel);
        Assert.Equal(new(5, -50), copy.AnchoredPosition);
        AssertNear(new(380, 60), ((RectNode)copy.Children[0]).Size);
        AssertNear(new(2, 1), rect.Copy(new Vector3(2, 1, 0), panel).Position2D);

        rect.SetParent(panel);
        AssertNear(before.Min, filler.WorldRect.Min);
        AssertNear(before.Max, filler.WorldRect.Max);
    }

    [Fact]
    public void ARowHugsItsActiveChildrenAndLeavesAMovedOneAlone()
    {
        var row = Root.AddRow(spacing: 10);
        var items = new[] { 100, 50, 200 }.Select(width => row.AddRect("Item", size: new(width, 40))).ToArray();
        Step();
        AssertNear(new(370, 40), row.Size);
        // The row spans -185 to 185, so the second item starts at -185 + 100 + 10 = -75 and its
        // middle is at -50.
        AssertNear(new(-50, 0), items[1].LocalPosition2D);

        items[2].LocalPosition2D = new(0, 300);
        Step();
        AssertNear(new(0, 300), items[2].LocalPosition2D);

        // Hiding an item makes the row arrange again, which also takes back the moved one: the
        // width is now 310, and -155 + 100 + 10 + 100 = 55.
        items[1].Active = false;
        Step();
        AssertNear(new(55, 0), items[2].LocalPosition2D);
    }

    [Fact]
    public void AColumnSharesItsHeightFromTheTopAndResizesTheGridInIt()
    {
        var column = Root.AddRect("Column", size: new(320, 500));
        column.Add(new LineLayout { Axis = Axis.Vertical, StretchesAlong = true, StretchesAcross = true, Padding = new(10) });
        var header = column.AddRect("Header", size: new(0, 80)).With(new LayoutItem { Weight = 0 });
        var grid = column.AddRect("Grid").With(new GridLayout { Alignment = Anchor.TopLeft });
        var cells = Enumerable.Range(0, 5).Select(_ => grid.AddRect("Cell")).ToArray();
        Step();

        // Padding leaves 300 by 480. The header, with no weight, keeps its 80 and has its middle
        // at 250 - 10 - 40 = 200; the grid takes the other 400.
        AssertNear(new(0, 200), header.LocalPosition2D);
        AssertNear(new(300, 400), grid.Size);
        AssertNear(new(0, 50), cells[4].LocalPosition2D);
    }

    [Fact]
    public void ACanvasArrangesALayoutDeepInItOnlyWhileTheWayToItIsOpen()
    {
        var way = Root.AddRect("Panel").AddRect("Shelf");
        var row = way.AddRow(spacing: 0);
        row.AddRect("Item", size: new(100, 40));
        Step();
        AssertNear(new(100, 40), row.Size);

        var layout = row.Require<LineLayout>();
        // An item added while the way is shut must not change the row until it opens: 100 grows to
        // 150, then to 175.
        foreach (var (close, open, width) in new (Action, Action, float)[]
        {
            (() => way.Active = false, () => way.Active = true, 50),
            (() => layout.Enabled = false, () => layout.Enabled = true, 25),
        })
        {
            var before = row.Size;
            close();
            row.AddRect("Item", size: new(width, 40));
            Step();
            AssertNear(before, row.Size);
            open();
            Step();
            AssertNear(before + new Vector2(width, 0), row.Size);
        }

        var elsewhere = Stage.ActiveScene.AddCanvas("Elsewhere");
        elsewhere.Enabled = false;
        var column = elsewhere.RectNode.AddColumn(spacing: 0);
        column.AddRect("Item", size: new(10, 30));
        column.AddRect("Item", size: new(10, 30));
        Step();
        // Shows that the column was not arranged under the disabled canvas, so the 60 below must
        // come from the move.
        Assert.NotEqual(60, column.Size.Y);
        column.SetParent(way);
        Step();
        AssertNear(new(10, 60), column.Size);
    }
}
