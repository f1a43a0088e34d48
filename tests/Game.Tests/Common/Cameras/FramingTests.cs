/*
 * Tests how the camera frames an area, how a sprite fills the view and how depth becomes drawing
 * order. The expected numbers follow from a 16:9 view and a camera size that is half the visible
 * height.
 */
using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Sorting;

namespace ZideridVelora.Tests.Common.Cameras;

public sealed class FramingTests : EngineTest
{
    [Theory]
    [InlineData(32, 4, nameof(CameraController.FitType.Vertical), 2)]
    [InlineData(32, 4, nameof(CameraController.FitType.Full), 9)]
    [InlineData(16, 20, nameof(CameraController.FitType.Full), 10)]
    [InlineData(16, 20, nameof(CameraController.FitType.Horizontal), 4.5f)]
    public void A_fit_shows_the_marked_area(float width, float height, string fit, float size)
    {
        Compose(scene =>
        {
            scene.AddCamera().With(new CameraController());
            scene.AddShot("Shot", new(0, 0, width, height));
        });
        CameraController.Instance.FitToSpriteImmediate(Stage.Find<CamParam>()!.FitToSprite, Enum.Parse<CameraController.FitType>(fit));

        Assert.Equal(size, Camera.Main!.Size, 0.01f);
        Assert.Equal(new(width / 2, height / 2, Camera.UsualZ), Camera.Main.Node.Position);
    }

    [Fact]
    public void A_sprite_that_keeps_its_aspect_covers_the_view_undistorted()
    {
        var sprite = Compose(scene =>
        {
            scene.AddSprite(Sprite.FromTexture(new Texture(400, 100))).With(new SpriteFitToCamera());
            scene.AddCamera();
        }).Roots[0];
        Step();

        // The 4:1 sprite is wider than the view, so its height sets the scale for both axes.
        Assert.Equal(new(10.8f, 10.8f, 1), sprite.LocalScale);
    }

    [Fact]
    public void Far_things_are_ordered_behind_near_ones()
    {
        Spawn(new LayerSorter());
        var things = new[] { 0f, 5, -5, 2 }.Select(z => Spawn(new LayerElement()).AtDepth(z)).ToList();
        Step(2);
        things[3].Node.Destroy();
        Step();

        // Depths 0, 5 and -5 remain: the farthest gets 0 and each nearer one 10 more, with no gap
        // for the destroyed one.
        Assert.Equal([10, 0, 20], things.Take(3).Select(thing => thing.SortingGroup.SortingOrder));
    }
}
