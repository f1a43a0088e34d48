using System.Globalization;
using ZideridVelora.Common.Look.Scenery;

namespace ZideridVelora.Tests.Common.Look;

public sealed class SceneryKitTests : EngineTest
{
    // A band from 0 to 63 and the same band shown from 21 up: where a row of the short one lies at the height of a row of the
    // whole one (every third, 2/3 of a unit apart), the two are the same colour, so leaving out the foot moves no colour.
    [Fact]
    public void A_wash_shown_from_part_way_up_keeps_the_colours_of_the_whole_band()
    {
        Texture whole = null!, shown = null!;
        Compose(scene =>
        {
            whole = Shades(scene.AddWash(Washes.SkySunset, 0, 63));
            shown = Shades(scene.AddWash(Washes.SkySunset, 0, 63, shownFrom: 21));
        });

        for (var row = 0; row < shown.Height; row += 3)
        {
            var (expected, actual) = (whole[0, 21 + row * 2 / 3], shown[0, row]);
            Assert.True(Vector4.Distance(new(expected.R, expected.G, expected.B, expected.A), new(actual.R, actual.G, actual.B, actual.A)) < 1e-4f,
                $"row {row}: {actual} where the whole band has {expected}");
        }

        static Texture Shades(SpriteRenderer wash) => wash.Sprite!.Texture!;
    }

    // A strip of one picture from -6.42 to 6.42 and from -0.3 to 2.4, and what is hidden in front of it: its foot across the
    // whole width, its left part from top to bottom, its top, a patch inside it, and all of it.
    [Theory]
    [InlineData(-20, -1, 40, 1.5f, "-6.42 0.5 6.42 2.4")]
    [InlineData(-20, -1, 20, 5, "0 -0.3 6.42 2.4")]
    [InlineData(-20, 2, 40, 5, "-6.42 -0.3 6.42 2")]
    [InlineData(-1, 0, 2, 1, "whole")]
    [InlineData(-20, -5, 40, 10, "none")]
    public void A_strip_leaves_out_what_is_hidden_at_one_end_of_it(float x, float y, float width, float height, string kept)
    {
        SpriteRenderer strip = null!;
        Compose(scene =>
        {
            var place = scene.AddNode("Place");
            strip = place.AddStrip(SceneryArt.Hills, 0, 12.8f).GetAllInChildren<SpriteRenderer>().Single();
            place.ClipStripsBehind(new Rect(x, y, width, height), SceneryArt.Hills);
        });

        Assert.Equal(new Rect(-6.42f, -0.3f, 12.84f, 2.7f), Round(strip.LocalBounds));
        var clip = strip.Clip is { } rect ? Round(rect) : (Rect?)null;
        switch (kept)
        {
            case "whole":
                Assert.Null(clip);
                break;
            case "none":
                Assert.Equal(0, clip?.Width);
                break;
            default:
                var n = Array.ConvertAll(kept.Split(' '), part => float.Parse(part, CultureInfo.InvariantCulture));
                Assert.Equal(Round(Rect.FromMinMax(new(n[0], n[1]), new(n[2], n[3]))), clip);
                break;
        }

        static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
    }
}
