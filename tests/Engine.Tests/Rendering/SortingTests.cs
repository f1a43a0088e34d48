namespace Engine.Tests.Rendering;

public sealed class SortingTests : PictureTest
{
    [Theory]
    [InlineData(SortingLayers.UI, -5, 5, true)]
    [InlineData(SortingLayers.Background, 5, -5, false)]
    [InlineData(SortingLayers.Default, 1, 5, true)]
    [InlineData("", 0, -20, true)]
    [InlineData(SortingLayers.Default, 0, 0, false)]
    public void LayerThenOrderThenDepthThenTheTreeDecide(string layer, int order, float z, bool isInFront)
    {
        var red = World.AddSprite(Square(Color.Red), order: order).AtDepth(z);
        red.SortingLayer = layer;
        var blue = World.AddSprite(Square(Color.Blue));

        AssertShows((0, 0, isInFront ? Color.Red : Color.Blue));
        Assert.Equal(isInFront, DrawOrder.Compare(red.Node, blue.Node) > 0);
    }

    [Fact]
    public void NestedGroupsSortAsOne()
    {
        var green = World.AddSprite(Square(Color.Green), new(1, 0), order: 2);
        var outer = World.AddSortingGroup("Outer", order: 1).Node;
        outer.AddSprite(Square(Color.Red), new(-1, 0), order: 6);
        var blue = outer.AddSortingGroup("Inner", order: 5).Node.AddSprite(Square(Color.Blue, 6), order: 100);

        AssertShows((-1, 0, Color.Red), (1, 0, Color.Green), (0, 2, Color.Blue));
        Assert.True(DrawOrder.Compare(green.Node, blue.Node) > 0);
    }

    [Theory]
    [InlineData(MaskInteraction.Inside)]
    [InlineData(MaskInteraction.Outside)]
    public void MasksJoinAndKeepToTheirGroupAndRange(MaskInteraction interaction)
    {
        World.AddSprite(Square(Color.Red, 20), order: 3).MaskInteraction = interaction;
        World.AddSpriteMask(Square(Color.White), new(-6, 0));
        World.AddSpriteMask("Engine/Rendering/ripple", new(-2, 0)).LimitTo(0, 3).Scaled(3);
        World.AddSpriteMask(Square(Color.White), new(3, 0)).LimitTo(4, 9);
        World.AddSortingGroup("Other").Node.AddSpriteMask(Square(Color.White), new(6, 0));

        var (masked, clear) = interaction == MaskInteraction.Inside ? (Color.Red, Color.Black) : (Color.Black, Color.Red);
        AssertShows((-6, 0, masked), (-2, 0, clear), (3, 0, clear), (6, 0, clear), (9, 4, clear));
    }

    [Fact]
    public void CamerasStackByDepthAndDrawOnlyTheirLayers()
    {
        var hud = World.AddCamera(size: 5, at: new(-5, 0), isMain: false);
        (hud.CullingMask, Eye.CullingMask) = (1 << 5, 1);
        World.AddSprite(Square(Color.Red), order: -9).Node.Layer = 5;
        World.AddSprite(Square(Color.Blue, 20));

        AssertShows((5, 0, Color.Red), (0, 0, Color.Blue));
    }

    [Fact]
    public void AFailingRendererSpoilsNothingAfterIt()
    {
        Spawn(new Faulty());
        World.AddSprite(Square(Color.Red));

        AssertShows((0, 0, Color.Red));
        ExpectError("broken");
    }

    private sealed class Faulty : Renderer
    {
        public override Rect LocalBounds => default;

        protected internal override void Draw(DrawContext context)
        {
            context.PushClip(Matrix4x4.Identity, default);
            throw new InvalidOperationException("broken");
        }
    }
}
