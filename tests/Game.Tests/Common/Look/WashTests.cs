using ZideridVelora.Common.Look.Scenery;

namespace ZideridVelora.Tests.Common.Look;

public sealed class WashTests : EngineTest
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
}
