/*
 * Draws small scenes and checks which colour shows at chosen points, to pin down what lies in
 * front, what masks cut and which camera draws what. Each test fills the world first and only then
 * takes the picture, since the order in which things are added can itself decide the result. Where
 * sprites overlap, the colour on top tells which was drawn last, and two tests ask
 * DrawOrder.Compare for the same answer. One test compares two whole screenshots instead of single
 * points.
 */
namespace Engine.Tests.Rendering;

public sealed class SortingTests : PictureTest
{
    /// <summary>
    /// Each case lets one key win against the later ones: the UI layer wins despite order -5 and
    /// depth 5, order 1 wins despite depth 5, and depth -20 wins at equal order. In the last case
    /// all keys tie, and blue, added second, lies on top.
    /// </summary>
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
        // Order 100 counts only inside Inner. Inner's own 5 loses to red's 6 within Outer, and
        // Outer's 1 loses to green's 2, so blue ends up behind both.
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
        // The ring's middle is see-through, so the point checked at its centre is not masked.
        World.AddSpriteMask("Engine/Rendering/ripple", new(-2, 0)).LimitTo(0, 3).Scaled(3);
        // The range 4 to 9 leaves out the red sprite's order of 3, so this mask does not touch it.
        World.AddSpriteMask(Square(Color.White), new(3, 0)).LimitTo(4, 9);
        World.AddSortingGroup("Other").Node.AddSpriteMask(Square(Color.White), new(6, 0));

        var (masked, clear) = interaction == MaskInteraction.Inside ? (Color.Red, Color.Black) : (Color.Black, Color.Red);
        AssertShows((-6, 0, masked), (-2, 0, clear), (3, 0, clear), (6, 0, clear), (9, 4, clear));
    }

    [Theory]
    [InlineData(MaskInteraction.Inside, SpriteDrawMode.Stretched)]
    [InlineData(MaskInteraction.Outside, SpriteDrawMode.Stretched)]
    [InlineData(MaskInteraction.Inside, SpriteDrawMode.Tiled)]
    [InlineData(MaskInteraction.Outside, SpriteDrawMode.Tiled)]
    public void OneMaskCutsAPlainSpriteAsLayersWould(MaskInteraction interaction, SpriteDrawMode mode)
    {
        var stripes = new Texture(30, 20);
        for (var x = 0; x < stripes.Width; x++)
        {
            for (var y = 0; y < stripes.Height; y++)
            {
                stripes.Pixels[y * stripes.Width + x] = Pixel.From(new Color(x / 30f, y / 20f, (x + y) % 7 / 7f, 1));
            }
        }

        stripes.Apply();
        var sprite = World.AddSprite(Sprite.FromTexture(stripes, pixelsPerUnit: 10), new(-1, 0.5f)).Turned(-10);
        (sprite.MaskInteraction, sprite.DrawMode, sprite.Size, sprite.FlipX) = (interaction, mode, new(9, 7), true);
        sprite.Color = new Color(1, 0.8f, 1, 0.7f);
        var disc = new Texture(20, 20);
        for (var i = 0; i < disc.Pixels.Length; i++)
        {
            // Alpha is 1 up to 8 pixels from the middle and 0 from 9 on; at 8.5 it is 0.5. The
            // soft rim makes both ways of masking handle partial cover.
            var fromMiddle = Vector2.Distance(new(i % 20 + 0.5f, i / 20 + 0.5f), new(10, 10));
            disc.Pixels[i] = Pixel.From(Color.White.WithAlpha(Math.Clamp(9 - fromMiddle, 0, 1)));
        }

        disc.Apply();
        World.AddSpriteMask(Sprite.FromTexture(disc, pixelsPerUnit: 10), new(0.5f, -0.3f)).Scaled(3, 2).Turned(30);
        // Must be taken while there is only one mask.
        var throughShader = FrameRenderer.Screenshot();

        // A second mask, out of sight, sends the sprite through layers.
        World.AddSpriteMask(Square(Color.White), new(40, 0));
        var throughLayers = FrameRenderer.Screenshot();

        var (shown, worst) = (0, 0f);
        for (var i = 0; i < throughShader.Pixels.Length; i++)
        {
            var (a, b) = (throughShader.Pixels[i].ToColor(), throughLayers.Pixels[i].ToColor());
            shown += a.R + a.G + a.B > 0.1f ? 1 : 0;
            worst = MathF.Max(worst, MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))));
        }

        // Both bounds matter: two pictures wholly black, or with nothing cut away, could agree
        // without testing the mask.
        Assert.InRange(shown, 500, throughShader.Pixels.Length - 500);
        Assert.True(worst <= 3 / 255f, $"They differ by {worst * 255:0} in 255");
    }

    [Fact]
    public void CamerasStackByDepthAndDrawOnlyTheirLayers()
    {
        // Layer 5 is bit 5, so hud sees only the red square and Eye, with bit 0, only the blue.
        // Red stands 5 units right of hud's centre and therefore shows at 5, 0, over blue despite
        // its order of -9.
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
            // The clip is still pushed when the exception leaves. Were it kept, its empty area
            // would hide the red square drawn afterwards.
            context.PushClip(Matrix4x4.Identity, default);
            throw new InvalidOperationException("broken");
        }
    }
}
