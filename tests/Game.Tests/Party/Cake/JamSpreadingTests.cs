/*
 * Checks that spreading jam marks the current layer and leaves another one at the same place
 * untouched. The test copies the decorating table into a scene, prepares two layers, hands the
 * knife the current drawing sprite and drags it across with the pointer. The constructor registers
 * the game assembly before the catalog is used.
 */
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Decorating;

namespace ZideridVelora.Tests.Party.Cake;

public sealed class JamSpreadingTests : EngineTest
{
    public JamSpreadingTests() => GameLoop.Discover(typeof(CakeLoader).Assembly);

    [Fact]
    public void The_knife_paints_only_the_layer_that_is_being_spread()
    {
        Phase_3? table = null;
        Compose(scene =>
        {
            scene.AddCamera();
            table = Catalog.Require<Phase_3>("Cakes/Steps/Decorating").Copy(scene.AddNode("Table"));
        });
        Step(2);
        var knife = ((SetCreamCakeState)table!.States[0])._creamKnife;
        var (bottom, middle) = (table._cakeLayers[0], table._cakeLayers[1]);
        // With the layers apart, the stroke would miss the middle one anyway and prove nothing.
        foreach (var layer in new[] { bottom, middle })
            layer.Node.LocalPosition2D = new(0, 0);

        // A jam left on the middle layer by an earlier spread, over the bottom one.
        middle.SetDriwerSprite(1);
        middle.DrawingSprite.SetActive(false);
        table.Enable();
        table.OnSelectedJamSkin(0);
        knife.ShowKnife(table.CurrentLayer.DrawingSprite);
        Run(1);

        // Measured after the knife's second of settling, in world units; OnScreen turns the points
        // into pointer positions.
        var area = bottom.DrawingSprite.Node.Require<SpriteRenderer>().Bounds.Rect;
        InputFeed.PointerDown(OnScreen(knife.Node.Position2D));
        Step();
        // Steps of a thirtieth of the width, one for each engine step, so the drag is seen as a
        // stroke and not as a jump.
        for (var i = 0; i <= 30; i++)
        {
            InputFeed.PointerMove(OnScreen(new(float.Lerp(area.Left, area.Right, i / 30f), area.Center.Y)));
            Step();
        }

        InputFeed.PointerUp(OnScreen(new(area.Right, area.Center.Y)));
        Step();

        Assert.True(bottom.DrawingSprite.Progress > 0.05f);
        Assert.Equal(0, middle.DrawingSprite.Progress);
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);
}
