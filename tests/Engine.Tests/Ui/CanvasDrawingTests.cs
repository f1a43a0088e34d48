/*
 * Checks what a canvas really draws, by rendering a tiny screen and sampling one pixel in the
 * middle of each quarter. A test builds its boxes under the root and compares the four samples,
 * written as two rows of # and dots.
 */
namespace Engine.Tests.Ui;

public sealed class CanvasDrawingTests : UiTest
{
    public CanvasDrawingTests()
    {
        Screen.Resize(64, 36);
        Camera.Background = Color.Black;
    }

    /// <summary>
    /// Radial fills start at the top: a clockwise quarter lights the top right alone. At 0.99 the
    /// missing sliver falls between the sampled points.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "#. #.")]
    [InlineData(FillMode.FromTop, 0.5f, "## ..")]
    [InlineData(FillMode.Clockwise, 0.25f, ".# ..")]
    [InlineData(FillMode.Clockwise, 0.99f, "## ##")]
    [InlineData(FillMode.CounterClockwise, 0.75f, "#. ##")]
    [InlineData(FillMode.CounterClockwise, 0, ".. ..")]
    public void AFilledImageShowsItsShare(FillMode mode, float fill, string quarters)
    {
        Root.AddBox(Color.White, Anchor.Fill).Filled(mode, fill);

        Assert.Equal(quarters, Quarters());
    }

    [Fact]
    public void AMaskCutsAllButWhatIgnoresIt()
    {
        var window = Root.AddRect("Window", new Anchor(new(0, 0.5f), new(0.5f, 1))).With(new Mask());
        window.AddBox(Color.White, size: new(5000));
        // The offset of half the canvas puts this box in the bottom right, outside the window,
        // where it shows because it ignores the mask.
        window.AddBox(Color.White, Anchor.Fill, at: new(960, -540)).Maskable = false;

        Assert.Equal("#. .#", Quarters());
    }

    [Fact]
    public void APartThatSortsApartRisesAboveItsCoverAndStillFadesWithItsGroup()
    {
        var group = Root.Add(new CanvasGroup());
        Root.AddBox(Color.White, new Anchor(Vector2.Zero, new(1, 0.5f))).RectNode.SortApart(order: 1);
        Root.AddBox(Color.Black, Anchor.Fill);
        Assert.Equal(".. ##", Quarters());

        // White at 0.3 over black falls below the 0.5 that counts as bright, so the sorted part
        // goes dark only if the group's fade reaches it.
        group.Alpha = 0.3f;
        Assert.Equal(".. ..", Quarters());
    }

    /// <summary>The screen's quarters in reading order: # where it is bright.</summary>
    private static string Quarters()
    {
        Step();
        var shot = FrameRenderer.Screenshot();
        // Pixel rows count from the bottom, so y 27 is the upper row and comes first.
        return $"{At(16, 27)}{At(48, 27)} {At(16, 9)}{At(48, 9)}";

        char At(int x, int y) => shot[x, y].R > 0.5f ? '#' : '.';
    }
}
