using Engine.Rendering.Backend;

namespace Engine.Tests.Rendering;

/// <summary>
/// A small picture is taken to cover only what it hides wholly: every rectangle that it gives is opaque to the pixel, with
/// the pixels round it too, and together they cover a good part of what is solid.
/// </summary>
public sealed class SolidCoverTests
{
    private const int Side = 120;

    // A picture 120 pixels square, and the least share of its pixels that its rectangles should cover.
    public static TheoryData<string, float> Pictures => new()
    {
        { "a disc", 0.35f },
        { "a ring round a hole", 0.1f },
        { "a disc with a soft rim", 0.1f },
        { "see-through throughout", 0 },
        { "a thin bar", 0 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void ASmallPictureCoversOnlyWhereItIsOpaqueThroughout(string picture, float leastShare)
    {
        var pixels = Paint(picture);

        var rectangles = SolidCover.Of(pixels, Side, Side);

        var covered = new bool[Side * Side];
        foreach (var rectangle in rectangles)
        {
            Assert.True(rectangle.IsSolid);
            var (left, right) = ((int)MathF.Round(rectangle.Min.X * Side), (int)MathF.Round(rectangle.Max.X * Side));
            var (top, bottom) = ((int)MathF.Round((1 - rectangle.Max.Y) * Side), (int)MathF.Round((1 - rectangle.Min.Y) * Side));
            for (var y = Math.Max(top - 1, 0); y < Math.Min(bottom + 1, Side); y++)
            {
                for (var x = Math.Max(left - 1, 0); x < Math.Min(right + 1, Side); x++)
                {
                    Assert.True(pixels[y * Side + x] >= 0xFF000000, $"{picture}: pixel {x}, {y} is not opaque but lies by a rectangle");
                    covered[y * Side + x] |= x >= left && x < right && y >= top && y < bottom;
                }
            }
        }

        var share = (float)covered.Count(pixel => pixel) / (Side * Side);
        Assert.True(leastShare == 0 ? rectangles.Length == 0 : share >= leastShare, $"{picture}: {rectangles.Length} rectangles cover {share:P0}");
    }

    // RGBA from the top row down, red opaque where the shape is.
    private static uint[] Paint(string picture)
    {
        var pixels = new uint[Side * Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var from = MathF.Sqrt(MathF.Pow(x + 0.5f - Side / 2f, 2) + MathF.Pow(y + 0.5f - Side / 2f, 2));
                var alpha = picture switch
                {
                    "a disc" => from < 58 ? 255 : 0,
                    "a ring round a hole" => from is < 58 and > 16 ? 255 : 0,
                    "a disc with a soft rim" => from < 40 ? 255 : from < 58 ? 128 : 0,
                    "see-through throughout" => 250,
                    _ => y is > 50 and < 70 ? 255 : 0,
                };
                pixels[y * Side + x] = (uint)alpha << 24 | 0xFF;
            }
        }

        return pixels;
    }
}
