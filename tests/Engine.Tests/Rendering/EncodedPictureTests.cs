/*
 * Checks that a PNG drawn through EncodedPicture shows the same pixels as the same file decoded to
 * a Texture, even after its raster is freed, and that broken bytes decode to null.
 */
namespace Engine.Tests.Rendering;

public sealed class EncodedPictureTests : PictureTest
{
    [Fact]
    public void ItDrawsAsItsTextureDoesAndAgainOnceItsPixelsWereLetGo()
    {
        // Opaque blue below, half-clear red above, so that rows drawn upside down or colours not premultiplied show.
        var texture = new Texture(20, 20);
        for (var y = 0; y < 20; y++)
        {
            for (var x = 0; x < 20; x++)
                texture.Pixels[y * 20 + x] = Pixel.From(y < 10 ? Color.Blue : new Color(1, 0, 0, 0.5f));
        }

        texture.Apply();
        var file = texture.EncodePng();
        var picture = EncodedPicture.Decode(file)!;
        Assert.Equal(new Vector2(20, 20), picture.Size);
        World.AddSprite(Sprite.FromTexture(Texture.Decode(file)!, pixelsPerUnit: 10), new(-3, 0));
        World.AddSprite(Sprite.FromEncoded(picture, pixelsPerUnit: 10), new(3, 0));

        var first = Eye.Capture(200, 100);
        picture.FreeRaster();
        var again = Eye.Capture(200, 100);
        // At ten pixels to a unit the centres lie at 100 - 30 = 70 and 100 + 30 = 130; offsets of
        // 5 stay inside each 20-pixel sprite, one in each quarter.
        foreach (var (x, y) in new[] { (-5, -5), (5, -5), (-5, 5), (5, 5) })
        {
            Assert.Equal(first[70 + x, 50 + y], first[130 + x, 50 + y]);
            Assert.Equal(first[130 + x, 50 + y], again[130 + x, 50 + y]);
        }

        AssertColor(Color.Blue, first[130, 45]);
        Assert.Equal(new Vector2(20, 20), Sprite.FromEncoded(picture).ToTexture().Size);
        // Row 15 lies in the half-clear red, so this compares alpha as well.
        Assert.Equal(texture[3, 15], picture.ToTexture()[3, 15]);
    }

    [Fact]
    public void BytesThatAreNoWholePictureDecodeToNone()
    {
        var file = new Texture(4, 4).EncodePng();
        // A PNG's signature and header chunk take 33 bytes, so 20 cuts into the header and 40 ends
        // just past it.
        Assert.All([[], file[..20], file[..40], [1, 2, 3]], (byte[] bytes) => Assert.Null(EncodedPicture.Decode(bytes)));
    }
}
