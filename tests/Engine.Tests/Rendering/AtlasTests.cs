/*
 * Checks that dyed figures and packed atlases draw the right pictures. One test compares whole
 * screenshots before and after a figure's skin is repacked, another reads pixels of two figures
 * that share a picture, and the last looks at the atlas layout and its lookups without a figure. A
 * screenshot shows the state at the moment it is taken, so changes and shots must keep their
 * order.
 */
namespace Engine.Tests.Rendering;

public sealed class AtlasTests : PictureTest
{
    private static readonly Dye White = new("white", "#FFFFFF");
    private static readonly Dye Red = new("red", "#FF0000");

    [Fact]
    public void ARepackedFigureDrawsFromOneAtlasAsBeforeAndStaysSharpWhenZoomedInto()
    {
        // Ring and dot have different pictures, while spare uses the dot's again and is hidden by
        // the skin, which gives both a picture to share and an emptied slot.
        var rig = new SkeletonData("pair", "Engine").Part("ring", "Rendering/ripple").Part("dot", "Particles/dot", at: new(1.2f, 0))
            .Part("spare", "Particles/dot", at: new(-1.2f, 0));
        rig.Skin("plain").Hide("spare");
        var figure = World.AddSkeleton(rig, at: new(-3, 0)).Node.Get<SkeletonRenderer>()!.Skeleton;
        figure.SetSkin("plain");
        figure.Repaint(White, Red);
        // Repack puts a new skin on the figure, so the old one is kept here for the comparison at
        // the end.
        var unpacked = figure.Skin!;

        var before = FrameRenderer.Screenshot();
        var atlas = figure.Repack();
        AssertSame(before, FrameRenderer.Screenshot());

        // Every picture shown is a part of the one atlas, and the emptied slot stays empty.
        var packed = figure.Skin!.Entries.ToDictionary(entry => entry.Key.Slot, entry => entry.Value?.Packed);
        Assert.Equal("Repacked skin", figure.Skin.Name);
        Assert.Equal(2, atlas.Sources.Count);
        // Looking up an already packed sprite gives that same sprite, which proves that it belongs
        // to this atlas.
        Assert.All([packed["ring"], packed["dot"]], sprite => Assert.Same(atlas[sprite!], sprite));
        Assert.Null(packed["spare"]);
        // The dot is 1.2 to the right of a figure at x -3, hence -1.8. It must be red in the first
        // shot, or the comparison would match two undyed pictures.
        AssertColor(new Color(1, 0, 0), before[(int)Eye.WorldToScreen(new Vector2(-1.8f, 0)).X, 50]);

        // Twenty times nearer, the atlas is drawn again at that size, as sharp as the pictures themselves.
        Eye.Size = 0.25f;
        Eye.Node.Position2D = new(-1.8f, 0);
        var near = FrameRenderer.Screenshot();
        // Back on the separate pictures with the camera unmoved, the next shot is the measure for
        // the one from the atlas.
        figure.Skin = unpacked;
        AssertSame(FrameRenderer.Screenshot(), near);
    }

    [Fact]
    public void FiguresThatShareAPictureEachKeepTheirOwnDyes()
    {
        var rig = new SkeletonData("dot", "Engine").Part("dot", "Particles/dot");
        var plain = World.AddSkeleton(rig, at: new(-2, 0)).Node.Get<SkeletonRenderer>()!.Skeleton;
        var dyed = World.AddSkeleton(rig, at: new(2, 0)).Node.Get<SkeletonRenderer>()!.Skeleton;
        // Draws both once before any dye, so the repaint has to show on a picture that has already
        // been drawn.
        FrameRenderer.Screenshot();

        dyed.Repaint(White, Red);
        var (left, right) = ((int)Eye.WorldToScreen(new Vector2(-2, 0)).X, (int)Eye.WorldToScreen(new Vector2(2, 0)).X);
        var shot = FrameRenderer.Screenshot();
        AssertColor(Color.White, shot[left, 50]);
        AssertColor(new Color(1, 0, 0), shot[right, 50]);

        // Swaps the roles: the first figure is dyed while the second gives its dyes back, and
        // neither may change the other.
        plain.Repaint(White, Red);
        dyed.ResetDyes();
        shot = FrameRenderer.Screenshot();
        AssertColor(new Color(1, 0, 0), shot[left, 50]);
        AssertColor(Color.White, shot[right, 50]);
    }

    [Fact]
    public void AnAtlasPacksEachSpriteOnceInRowsThatFit()
    {
        var square = Square(Color.Green, units: 30);
        Sprite[] sprites = [square, Square(Color.Blue, units: 30), Square(Color.Red, units: 30), Square(Color.White, units: 30)];

        // The first square is passed twice but must be packed once, giving four sources rather
        // than five.
        var atlas = new SpriteAtlas([.. sprites, square]);

        Assert.Equal(4, atlas.Sources.Count);
        // Four pictures of 300 fit as a row of three and a row of one, with a gap around and
        // between them: four gaps across, three down.
        Assert.Equal(new Vector2(3 * 300 + 4 * SpriteAtlas.Gap, 2 * 300 + 3 * SpriteAtlas.Gap), atlas.Size);
        var picture = atlas.ToTexture(0.1f);
        // At a tenth of the size each square is 30 pixels wide, so this point near the top left
        // falls in the first one. Rows count from the bottom.
        AssertColor(Color.Green, picture[15, picture.Height - 15]);
        Assert.Same(atlas[sprites[1]], atlas[atlas[sprites[1]]]);
        // A sprite that the atlas does not hold comes back as it is.
        Assert.Same(sprites[0], new SpriteAtlas([sprites[1]])[sprites[0]]);
    }

    /// <summary>Allows for the softened edges of pictures drawn from another raster.</summary>
    private static void AssertSame(Texture expected, Texture actual)
    {
        var differing = 0;
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            var (a, b) = (expected.Pixels[i].ToColor(), actual.Pixels[i].ToColor());
            // A pixel differs when its red, green and blue together are off by more than 0.2.
            // Alpha is not compared.
            differing += MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.2f ? 1 : 0;
        }

        // One pixel in 500 may differ, which is 40 in a picture of 200 by 100.
        Assert.True(differing <= expected.Pixels.Length / 500, $"{differing} pixels differ.");
    }
}
