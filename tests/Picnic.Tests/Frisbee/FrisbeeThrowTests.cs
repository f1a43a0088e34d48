/*
 * Checks in the loaded frisbee scene that a press on the interface never throws the disc, while a
 * press on the park does. A character is picked first, and the test waits until the disc is in
 * hand.
 */
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;
using ZideridVelora.Picnic.Frisbee;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.Frisbee;

public sealed class FrisbeeThrowTests : EngineTest
{
    [Fact]
    public void A_press_begun_on_a_button_never_throws_however_long_it_is_held_and_one_on_the_park_does()
    {
        GameLoop.Discover(typeof(UIPanelWin).Assembly, typeof(PicnicFrisbeeController).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        // This choice is static and outlives a scene, so one left by another test is cleared
        // before loading.
        Common.Buffer.selecdedFrisbeePlayer = null;
        Stage.LoadNow("PicnicFrisbee");
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>()[0].ButtonPressed();
        var game = Stage.FindAll<PicnicFrisbeeController>()[0];
        RunUntil(() => game.IsHolding, 3);

        // Any point of the screen that the interface takes, such as the home button's corner.
        var onHome = Enumerable.Range(0, 400).Select(i => new Vector2(i % 20, i / 20) * Screen.Size / 20)
            .First(point => Pointers.UiAt(point) is not null);
        InputFeed.PointerDown(onHome);
        Run(0.3f);
        // Checked with the press still down, as holding it must not turn it into a throw.
        Assert.True(game.IsHolding);
        InputFeed.PointerUp(onHome);
        Step();

        // A point right of the middle, over the park and not over the interface.
        InputFeed.PointerDown(Screen.Size * new Vector2(0.6f, 0.5f));
        Step(2);
        Assert.False(game.IsHolding);
    }
}
