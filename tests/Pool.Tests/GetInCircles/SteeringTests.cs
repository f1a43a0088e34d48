/*
 * Feeds pointer and key input to the steering buttons of a composed scene and collects the
 * GUIHandler events in one list, so that both their kind and their order are checked.
 */
using ZMR.Localization;
using ZideridVelora.Pool.GetInCircles.UI;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class SteeringTests : EngineTest
{
    // The buttons click, and their sound is found through the texts of a language.
    public SteeringTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    [Fact]
    public void The_steering_buttons_are_held_by_a_finger_or_by_their_keys_and_are_heard_only_while_enabled()
    {
        GUIHandler steering = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            steering = scene.AddCanvas().RectNode.AddSteeringButtons();
        });
        var heard = new List<string>();
        steering.OnUpButtonPressed += () => heard.Add("up");
        steering.OnUpButtonReleased += () => heard.Add("up off");
        steering.OnDownButtonPressed += () => heard.Add("down");
        steering.OnDownButtonReleased += () => heard.Add("down off");
        steering.Enable();
        // The pointer needs screen coordinates, so the button's centre is read once the canvas has
        // been composed.
        var up = ((RectNode)steering._upButton.Node).ScreenCenter;

        // Frames run between press and release, so that each is handled before the next input
        // arrives.
        InputFeed.PointerDown(up);
        Step(2);
        InputFeed.PointerUp(up);
        Step(2);
        foreach (var key in new[] { Key.Down, Key.W, Key.S })
        {
            InputFeed.KeyDown(key);
            Step(2);
            InputFeed.KeyUp(key);
            Step(2);
        }

        Assert.Equal(["up", "up off", "down", "down off", "up", "up off", "down", "down off"], heard);
        steering.Disable();
        InputFeed.PointerDown(up);
        Step(2);
        // Eight is four press and release pairs, one by finger and three by key; a press after
        // Disable must add nothing.
        Assert.Equal(8, heard.Count);
    }
}
