using ZideridVelora.Common.Drawing;

namespace ZideridVelora.Tests.Common.Drawing;

public sealed class DrawingTests : EngineTest
{
    private const int Side = 200;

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
        Assert.Equal(within, sheet.GetPercentage() * Side * Side, 4f);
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

        dust.Enabled = false;
        (dust.Enabled, dust._brushRadius) = (true, 1.2f);
        dust.OnCreatedHole();
        Run(3);
        Assert.Equal(1, ends);
    }

    private static float DistanceSquared(Vector2 pixel, Vector2 from, Vector2 to)
    {
        var stroke = to - from;
        var along = stroke == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(pixel - from, stroke) / stroke.LengthSquared(), 0, 1);
        return Vector2.DistanceSquared(pixel, from + along * stroke);
    }

    // The sheet is two units wide, in the middle of the screen.
    private static Vector2 SheetToScreen(int x, int y) => Camera.Main!.WorldToScreen(new Vector2(x, y) / 100 - Vector2.One);

    private static Sprite Solid()
    {
        var texture = new Texture(Side, Side);
        texture.Fill(Color.Red);
        return Sprite.FromTexture(texture);
    }

    private static Drawable AddSheet() => Compose(scene =>
    {
        var sheet = scene.AddSprite(Solid()).Node.AddBoxCollider(new(2, 2)).Node;
        sheet.Add(new Drawable { DrawableMarker = sheet.Add(new Pen()) });
        scene.AddCamera();
    }).Roots[0].Require<Drawable>();
}
