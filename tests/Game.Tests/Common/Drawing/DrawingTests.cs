/*
 * Checks painting on a sprite by counting painted pixels, and wiping dust by counting its end
 * events. AddSheet builds a red sheet of 200 by 200 pixels with a pen and a camera, the tests feed
 * it pointer input, and GetPercentage, a fraction from 0 to 1, is multiplied by the pixel count.
 * For strokes, the expected number comes from DistanceSquared, which measures pixels against the
 * path independently of the drawing code.
 */
using ZideridVelora.Common.Drawing;

namespace ZideridVelora.Tests.Common.Drawing;

public sealed class DrawingTests : EngineTest
{
    private const int Side = 200;

    /// <summary>
    /// A pixel counts when its squared distance from the centre is at most 101, which gives 325 for
    /// a whole disc. At x = -0.999 the centre falls in the first column, leaving that column's 21
    /// pixels and half of the other 304: 21 + 152 = 173. At x = 3 the tap misses the sheet.
    /// </summary>
    [Theory]
    [InlineData(0f, 325)]
    [InlineData(-0.999f, 173)]
    [InlineData(3f, 0)]
    public void A_tap_paints_the_part_of_a_disc_that_is_on_the_sheet(float x, int pixels)
    {
        var sheet = AddSheet();
        InputFeed.PointerDown(Camera.Main!.WorldToScreen(new Vector2(x, 0)));
        Step(2);

        Assert.Equal(pixels, sheet.GetPercentage() * Side * Side, 0.1f);
    }

    // The sheet's pixels, from the bottom left; the brush's radius is 10.
    [Theory]
    [InlineData(50, 70, 160, 145)]
    [InlineData(30, 20, 30, 180)]
    [InlineData(170, 100, 20, 100)]
    [InlineData(5, 190, 40, 196)]
    [InlineData(120, 120, 121, 119)]
    public void A_stroke_paints_every_pixel_within_the_brush_of_its_path_and_no_other(int fromX, int fromY, int toX, int toY)
    {
        var sheet = AddSheet();
        InputFeed.PointerDown(SheetToScreen(fromX, fromY));
        Step();
        InputFeed.PointerMove(SheetToScreen(toX, toY));
        Step();

        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        var within = 0;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                within += DistanceSquared(new Vector2(x, y), from, to) <= 10 * 10 + 1 ? 1 : 0;
        }
        // The tolerance is 4 pixels out of 40000, for pixels right on the edge of the brush.
        Assert.Equal(within, sheet.GetPercentage() * Side * Side, 4f);
    }

    [Fact]
    public void Copies_of_a_sheet_share_its_pixels_read_once_until_each_paints_its_own()
    {
        const int Wide = 400, High = 300;
        var template = new Node("Sheet");
        var picture = template.AddSprite(Solid(Wide, High)).Node;
        picture.AddBoxCollider(new(4, 3));
        picture.Add(new Drawable { DrawableMarker = picture.Add(new Pen()) });
        Compose(scene => scene.AddCamera());
        var painted = template.Copy(new Vector3(-3, 0, 0)).GetInChildren<Drawable>()!;

        // The first copy is made before measuring, so that reading the pixels once is not charged
        // to the second.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var spare = template.Copy(new Vector3(3, 0, 0)).GetInChildren<Drawable>()!;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // The limit is 30000 bytes for 120000 pixels, so even one byte per pixel copied would
        // break it.
        Assert.InRange(bytes, 0, Wide * High / 4);

        InputFeed.PointerDown(Camera.Main!.WorldToScreen(new Vector2(-3, 0)));
        Step(2);
        Assert.True(painted.GetPercentage() > 0);
        Assert.Equal(Color.White, ShownPixel(painted));
        // Copied after the painting, this sheet shows that the strokes did not reach the template
        // either.
        var later = template.Copy(new Vector3(3, 0, 0)).GetInChildren<Drawable>()!;
        Assert.All([spare, later], sheet => Assert.Equal((0f, Color.Red), (sheet.GetPercentage(), ShownPixel(sheet))));
    }

    [Fact]
    public void A_stroke_that_begins_off_the_sheet_paints_nothing()
    {
        var sheet = AddSheet();
        InputFeed.PointerDown(Vector2.Zero);
        Step();
        InputFeed.PointerMove(Screen.Size / 2);
        Step();

        Assert.Equal(0, sheet.GetPercentage());
    }

    [Fact]
    public void Wiping_can_be_finished_after_the_dust_was_disabled_and_enabled()
    {
        var scene = Stage.ActiveScene;
        var dust = Spawn(new CleaningSprite { _dustRender = scene.AddSprite(Solid()), pointToPaint = scene.AddNode("Cloth") });
        var ends = 0;
        dust.OnCleaningEnd += () => ends++;
        dust.OnCreatedHole();
        Run(2);
        Assert.Equal(0, ends);

        // The assignments run from left to right, so the dust is enabled again before its brush
        // grows.
        dust.Enabled = false;
        (dust.Enabled, dust._brushRadius) = (true, 1.2f);
        dust.OnCreatedHole();
        Run(3);
        Assert.Equal(1, ends);
    }

    private static float DistanceSquared(Vector2 pixel, Vector2 from, Vector2 to)
    {
        var stroke = to - from;
        // Clamping keeps the nearest point on the stroke. From (30, 20) to (30, 180), pixel (35,
        // 190) gives 1.06, cut to 1, so it is measured from the end: 25 + 100 = 125, outside the
        // brush. A stroke without length would divide by zero, hence the separate case.
        var along = stroke == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(pixel - from, stroke) / stroke.LengthSquared(), 0, 1);
        return Vector2.DistanceSquared(pixel, from + along * stroke);
    }

    // The sheet is two units wide, in the middle of the screen.
    private static Vector2 SheetToScreen(int x, int y) => Camera.Main!.WorldToScreen(new Vector2(x, y) / 100 - Vector2.One);

    private static Color ShownPixel(Drawable sheet)
    {
        var pixels = sheet.Node.Require<SpriteRenderer>().Sprite!.Texture!;
        return pixels[pixels.Width / 2, pixels.Height / 2];
    }

    private static Sprite Solid(int width = Side, int height = Side)
    {
        var texture = new Texture(width, height);
        texture.Fill(Color.Red);
        return Sprite.FromTexture(texture);
    }

    /// <summary>
    /// The sheet is added before the camera, which makes it the first root; changing that order
    /// would break the lookup at the end.
    /// </summary>
    private static Drawable AddSheet() => Compose(scene =>
    {
        var sheet = scene.AddSprite(Solid()).Node.AddBoxCollider(new(2, 2)).Node;
        sheet.Add(new Drawable { DrawableMarker = sheet.Add(new Pen()) });
        scene.AddCamera();
    }).Roots[0].Require<Drawable>();
}
