using Engine.Rendering.Backend;

namespace Engine.Tests.Rendering;

/// <summary>
/// A small picture drawn in one piece is drawn only over the part of it that holds anything, and shows exactly what its whole
/// rectangle would: the same rectangle drawn as a mesh, which reads every pixel of it, is the picture to match.
/// </summary>
public sealed class InkedPartTests : PictureTest
{
    // Forty pixels by thirty, empty but for a blot that comes within one pixel of the left side and lies well inside the others.
    private static Sprite Blot()
    {
        var texture = new Texture(40, 30);
        for (var y = 2; y < 18; y++)
        {
            for (var x = 1; x < 21; x++)
            {
                texture[x, y] = new Color(x / 21f, y / 18f, 1 - x / 21f, 0.3f + 0.7f * ((x + y) % 5) / 4);
            }
        }

        texture.Apply();
        return Sprite.FromTexture(texture, pixelsPerUnit: 10);
    }

    // The same, drawn from a vector picture, which lives on a shared page.
    private static Sprite PagedBlot()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "blot.svg");
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 300">
            <defs><linearGradient id="ramp"><stop offset="0" stop-color="#2050F0"/><stop offset="1" stop-color="#F08020" stop-opacity="0.4"/></linearGradient></defs>
            <ellipse cx="113" cy="190" rx="104" ry="82" fill="url(#ramp)"/>
            </svg>
            """);
        return Sprite.FromSvg("Tests/blot", new SvgPicture(file));
    }

    public static TheoryData<string> Cases =>
        ["upright", "turned", "tinted and multiplied", "added", "masked", "with effects", "on a page"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASmallPictureDrawsOnlyItsInkedPartAndShowsWhatItsWholeRectangleWould(string way)
    {
        World.AddSprite(Square(new Color(0.4f, 0.6f, 0.8f), 20));
        var sprite = way == "on a page" ? PagedBlot() : Blot();
        var (picture, whole) = WithWholeRectangle(sprite, new(0.13f, 0.07f));
        foreach (var renderer in (Renderer[])[picture, whole])
        {
            // Enlarged out of square and placed between pixels, so that filtering spreads the blot's edge over several.
            renderer.Node.LocalScale = new(2.37f, 1.61f, 1);
            switch (way)
            {
                case "turned":
                    renderer.Node.LocalEulerAngles = new(0, 0, 23);
                    break;
                case "tinted and multiplied":
                    (renderer.Color, renderer.Material.Blend) = (Color.Hex("#C0FF80C0"), BlendMode.Multiply);
                    break;
                case "added":
                    (renderer.Color, renderer.Material.Blend) = (Color.Hex("#FFFFFFB0"), BlendMode.Additive);
                    break;
                case "masked":
                    renderer.MaskInteraction = MaskInteraction.Inside;
                    break;
                case "with effects":
                    renderer.Material.Enable(Effects.Glow).SetFloat(Effects.GlowAmount, 0.6f);
                    renderer.Material.Enable(Effects.Fade).SetFloat(Effects.FadeAmount, 0.3f);
                    break;
            }
        }

        if (way == "masked")
        {
            World.AddSpriteMask(Disc(Color.White), new(-1.5f, 0.5f)).Node.LocalScale = new(5, 5, 1);
        }

        var (_, backdrop) = Drawn([], [picture, whole]);
        var (cut, cutFill) = Drawn([picture], [whole]);
        var (kept, wholeFill) = Drawn([whole], [picture]);
        (cutFill, wholeFill) = (cutFill - backdrop, wholeFill - backdrop);

        // Masked in its own shader, the picture rounds a step apart from the mesh, which is masked through layers.
        AssertAlike(kept, cut, steps: way == "masked" ? 2 : 1);
        Assert.True(cutFill < wholeFill * 0.6, $"Drawn in one piece it filled {cutFill} pixels, and whole {wholeFill}");
    }

    [Fact]
    public void APictureWithNothingInItIsNotDrawn()
    {
        var texture = new Texture(40, 30);
        var empty = World.AddSprite(Sprite.FromTexture(texture, pixelsPerUnit: 10), order: 1);
        empty.Node.LocalScale = new(3, 3, 1);

        var (_, filled) = Drawn([empty], []);
        var (_, backdrop) = Drawn([], [empty]);

        Assert.Empty(texture.Raster.Uncut);
        Assert.Equal(backdrop, filled);
    }
}
