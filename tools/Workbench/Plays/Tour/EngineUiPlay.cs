/*
 * Works the controls of the UI scene in four parts that run one after another in the same open
 * scene. Results are read mostly from what a control drives, such as the greeting, the ring or the
 * ball.
 */
using Workbench.Demos;

namespace Workbench.Plays.Tour;

/// <summary>Works each control of the UI demonstration, and checks what it did.</summary>
internal sealed class EngineUiPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(UiScene.Name);
        ChangeSettings(player);
        SpinCarousel(player);
        Steer(player);
        ServeTreat(player);
    }

    private static void ChangeSettings(Player player)
    {
        player.Step("Type a name");
        player.Tap<InputField>();
        player.Type("Орвина");
        player.WaitUntil(() => player.Find("Greeting").Require<Label>().Text.Contains("Орвина"));

        player.Step("Slide, then lock the slider");
        var slider = player.Find<Slider>();
        // Dropping the handle at the slider's middle sets it to about 0.5.
        player.Drag(slider.Handle!, Target.Pixel(slider.RectNode.ScreenCenter));
        player.Tap<Toggle>();
        // The slider is locked by now, so this tap at 0.9 must leave the ring at 0.5.
        player.Tap(((Target)slider).At(0.9f, 0.5f));
        player.Expect(MathF.Abs(player.Find("Ring").Require<Image>().Fill - 0.5f) < 0.02f);
    }

    private static void SpinCarousel(Player player)
    {
        player.Step("Fling the carousel");
        var list = player.Find<SnapList>();
        player.Drag(((Target)list).At(0.9f, 0.5f), ((Target)list).At(0.1f, 0.5f));
        player.Wait(1.5f);
        // A new selection isn't enough: the list must also have snapped, with the item less than a
        // pixel off centre.
        player.Expect(list.SelectedIndex > 0 && Vector2.Distance(list.Selected!.ScreenCenter, list.RectNode.ScreenCenter) < 1);
    }

    private static void Steer(Player player)
    {
        player.Step("Hold the stick and press a key");
        var ball = player.Find("Ball");
        var start = ball.Position.X;
        // The pointer stays down until Up, so the key press has to work alongside a held stick.
        player.Down(((Target)player.Find<Joystick>()).At(0.95f, 0.5f));
        player.Press(Key.Space);
        player.Wait(0.4f);
        player.Shot("held");
        player.Up();
        player.Expect(ball.Position.X > start + 1 && MathF.Abs(ball.LocalAngle - 90) < 1);
    }

    private static void ServeTreat(Player player)
    {
        player.Step("Scroll the shelf and pull a treat onto the plate");
        player.Expect(!player.CanReach("grapes"));
        player.RepeatUntil(() => player.CanReach("grapes"), () => player.Drag(Target.Screen(0.8f, 0.1f), Target.Screen(0.2f, 0.1f)));
        player.Wait(1);
        var plate = player.Find("Plate");
        // The middle point lies half an item's height beyond its edge, so the pull starts across
        // the scrolling direction and not along it.
        player.Trace(["grapes", ((Target)"grapes").At(0.5f, 1.5f), plate.Position]);
        player.Expect(Vector2.Distance(player.Find("Treat").Position2D, plate.Position2D) < 0.1f);

        player.Step("Drag it in the world");
        player.Drag("Treat", new Vector2(1, -1));
        player.Expect(player.Find("Treat").Position.X > 0.9f);
    }
}
