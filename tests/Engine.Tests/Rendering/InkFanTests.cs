namespace Engine.Tests.Rendering;

/// <summary>
/// A large see-through picture of rays is drawn by the triangles round its ink, and shows exactly what its whole rectangle
/// would: the same rectangle drawn as a mesh, which reads every pixel of it, is the picture to match.
/// </summary>
public sealed class InkFanTests : PictureTest
{
    private const int Side = 256;

    // Ten rays from the middle, fading outwards, each pixel of its own colour; two of them reach the picture's sides.
    private static Texture Rays()
    {
        var texture = new Texture(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var offset = new Vector2(x + 0.5f - Side / 2f, y + 0.5f - Side / 2f);
                var angle = MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
                var fromRay = MathF.Abs(((angle % 36) + 54) % 36 - 18);
                var fade = 1 - offset.Length() / (Side / 2f);
                if (fromRay < 7 && fade > 0)
                {
                    texture[x, y] = new Color(x / (float)Side, y / (float)Side, (x + y) % 9 / 9f, 0.15f + 0.85f * fade);
                }
            }
        }

        texture.Apply();
        return texture;
    }

    public static TheoryData<string> Cases => ["smaller", "enlarged, turned and cut by the screen", "revealed in a circle", "added"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void RaysDrawOnlyTheirFanAndShowWhatTheirWholeRectangleWould(string way)
    {
        World.AddSprite(Square(new Color(0.4f, 0.6f, 0.8f), 20));
        var sprite = Sprite.FromTexture(Rays(), pixelsPerUnit: 30);
        var (picture, whole) = WithWholeRectangle(sprite, new(0.13f, 0.07f));
        foreach (var renderer in (Renderer[])[picture, whole])
        {
            renderer.Color = Color.White.WithAlpha(0.6f);
            switch (way)
            {
                case "enlarged, turned and cut by the screen":
                    renderer.Node.LocalPosition = new(3.1f, 1.7f, 0);
                    renderer.Node.LocalScale = new(1.93f, 1.71f, 1);
                    renderer.Node.LocalEulerAngles = new(0, 0, 17);
                    break;
                case "revealed in a circle":
                    renderer.Material.CircleFade = 0.35f;
                    break;
                case "added":
                    renderer.Material.Blend = BlendMode.Additive;
                    break;
            }
        }

        var (_, backdrop) = Drawn([], [picture, whole]);
        var (fan, fanFill) = Drawn([picture], [whole]);
        var (kept, wholeFill) = Drawn([whole], [picture]);
        (fanFill, wholeFill) = (fanFill - backdrop, wholeFill - backdrop);

        Assert.NotNull(sprite.Texture!.Raster.Fan);
        AssertAlike(kept, fan);
        Assert.True(fanFill < wholeFill * 0.6, $"By its fan it filled {fanFill} pixels, and whole {wholeFill}");
    }

    // A soft disc spreads out from its middle too, but its patches leave out as much as a fan would; a picture with solid
    // parts is drawn by its patches, which copy them.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void APictureThatItsPatchesDrawAsCheaplyHasNoFan(float alpha)
    {
        var texture = new Texture(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                if (Vector2.Distance(new(x + 0.5f, y + 0.5f), new(Side / 2f)) < Side / 2f)
                {
                    texture[x, y] = new Color(x / (float)Side, 0.5f, y / (float)Side, alpha);
                }
            }
        }

        texture.Apply();
        World.AddSprite(Sprite.FromTexture(texture, pixelsPerUnit: 30));
        Step();

        Assert.Null(texture.Raster.Fan);
    }
}
