/*
 * Checks the decorating table: the cream knife must paint only the current layer, and waiting
 * calls must end with the scene. The constructor registers the game assembly and picks a language
 * before a table is built. SetTheTable then copies the table from the catalog into a new scene and
 * lets it start, and the tests drive it through its own methods and the pointer.
 */
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Decorating;
using ZMR.Localization;

namespace ZideridVelora.Tests.Party.Cake;

public sealed class DecoratingTableTests : EngineTest
{
    public DecoratingTableTests()
    {
        GameLoop.Discover(typeof(CakeLoader).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
    }

    [Fact]
    public void The_knife_paints_only_the_layer_that_is_being_spread()
    {
        var table = SetTheTable();
        var knife = ((SetCreamCakeState)table!.States[0])._creamKnife;
        var (bottom, middle) = (table._cakeLayers[0], table._cakeLayers[1]);
        // Both layers are laid on one spot, so the knife passes over both and only the choice of
        // layer can keep the middle one clean.
        foreach (var layer in new[] { bottom, middle })
            layer.Node.LocalPosition2D = new(0, 0);

        // A jam left on the middle layer by an earlier spread, over the bottom one.
        middle.SetDriwerSprite(1);
        middle.DrawingSprite.SetActive(false);
        table.Enable();
        table.OnSelectedJamSkin(0);
        // The table has to be enabled and the jam chosen first, as the knife is given the current
        // layer's drawing sprite.
        knife.ShowKnife(table.CurrentLayer.DrawingSprite);
        Run(1);

        var area = bottom.DrawingSprite.Node.Require<SpriteRenderer>().Bounds.Rect;
        // The press lands on the knife itself, to pick it up before it is moved.
        InputFeed.PointerDown(OnScreen(knife.Node.Position2D));
        Step();
        // Thirty-one small moves, each with its own step, draw a stroke from the left edge to the
        // right through the layer's middle.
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

    [Fact]
    public void Calls_that_wait_in_real_time_are_dropped_when_the_player_leaves()
    {
        var table = SetTheTable();
        var sweets = table._cakeLayers[0]._decoration;
        var isFinished = false;
        table.Enable();
        table.OnFinishAction += () => isFinished = true;
        table.OnCompeteSelectingTop(1);
        Step();
        // A new scene replaces the table one step after the topping was chosen, while its calls
        // are still waiting. The two seconds that follow would let a surviving call finish the
        // step or set the sprite.
        Compose(scene => scene.AddCamera(), "Candles");
        Run(2);

        Assert.False(isFinished);
        Assert.Null(sweets.mySprite.Sprite);
    }

    private static Phase_3 SetTheTable()
    {
        Phase_3? table = null;
        Compose(scene =>
        {
            scene.AddCamera();
            table = Catalog.Require<Phase_3>("Cakes/Steps/Decorating").Copy(scene.AddNode("Table"));
        });
        Step(2);
        return table!;
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);
}
