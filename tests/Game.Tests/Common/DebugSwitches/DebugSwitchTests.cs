/*
 * Checks the debug-only helpers: pieces that hide outside debug mode, a button that wipes the
 * saved settings and a button that skips to the next scene. The constructor registers empty
 * scenes, ButtonIn opens one of them with the wanted button on a canvas, and the test then clicks
 * and waits for the load to end. Debug mode has to be on before the skip button is built and used.
 */
using ZideridVelora.Common.DebugSwitches;
using ZideridVelora.Common.Look.Interface;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Ui;
using Buffer = ZideridVelora.Common.Buffer;

namespace ZideridVelora.Tests.Common.DebugSwitches;

public sealed class DebugSwitchTests : KitTest
{
    public DebugSwitchTests()
    {
        foreach (var scene in new[] { Scenes.MainMenu, Scenes.StartMenu, Scenes.ParkPinata })
            Stage.Define($"{scene}", _ => { });
    }

    [Fact]
    public void Debug_pieces_stay_hidden_until_debug_mode_and_then_show_in_every_later_scene()
    {
        var early = Spawn(new DisableOnNonDebugMode()).Node;
        Step();
        Assert.False(early.Active);

        Buffer.EnableDebug();
        Assert.True(early.Active);

        var late = Spawn(new DisableOnNonDebugMode()).Node;
        Step();
        Assert.True(late.Active);
    }

    [Fact]
    public void Clearing_wipes_every_setting_and_opens_the_scene_again()
    {
        Prefs.SetInt("coins", 3);
        Prefs.SetString("name", "Orvina");
        var button = ButtonIn(Scenes.ParkPinata, () => new DebugButtonClearPrefsAndReload());

        button.Button.Click();
        // The scene has the same name before and after, so the destroyed button is the proof that
        // it was really opened again.
        RunUntil(() => button.IsDestroyed && !SceneLoader.IsLoadingLevel());

        Assert.False(Prefs.HasKey("coins") || Prefs.HasKey("name"));
        Assert.Equal(Scenes.ParkPinata, SceneLoader.GetCurrentScene());
    }

    [Theory]
    [InlineData("MainMenu", "StartMenu")]
    [InlineData("ParkPinata", "ParkPinata")]
    public void Skipping_follows_the_listed_road_and_stays_put_where_none_is_listed(string fromName, string expectedName)
    {
        var (from, expected) = (Enum.Parse<Scenes>(fromName), Enum.Parse<Scenes>(expectedName));
        Buffer.EnableDebug();
        var button = ButtonIn(from, () => new UIButtonGoToSceneFromSO());
        Assert.True(button.Node.Active);

        button.Button.Click();
        // Gives the click time to begin a load; a wait started at once could end before any
        // loading had begun.
        Run(0.5f);
        RunUntil(() => !SceneLoader.IsLoadingLevel());

        Assert.Equal(expected, SceneLoader.GetCurrentScene());
        // Compares two truths: the message must be logged when the scene stays, and must be absent
        // when it changes.
        Assert.Equal(from == expected, Logged.Any(entry => entry.Message.Contains($"No scene is listed to follow {from}")));
    }

    private static T ButtonIn<T>(Scenes scene, Func<T> button) where T : UIButtonBase
    {
        T made = null!;
        Compose(builder => made = builder.AddCanvas().RectNode.AddRoundButton(Icons.Play).Node.Add(button()), $"{scene}");
        Step();
        return made;
    }
}
