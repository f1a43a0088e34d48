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
