using ZideridVelora.Common.DebugSwitches;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Utilities;
using Buffer = ZideridVelora.Common.Buffer;

namespace ZideridVelora.Tests.Common.Kits;

public sealed class DeveloperToolsTests : KitTest
{
    public DeveloperToolsTests() => Enum.GetNames<Scenes>().ForEach(name => Stage.Define(name, _ => { }));

    [Theory]
    [InlineData("PicnicCandles", "PicnicOpenGift")]
    [InlineData("MainMenu", "StartMenu")]
    [InlineData("Invitation", "Invitation")]
    public void The_skip_button_of_debug_mode_follows_the_listed_road_and_stays_where_none_goes_on(string from, string to)
    {
        UIButtonGoToSceneFromSO skip = null!;
        Compose(scene => skip = scene.AddCanvas().RectNode.AddRoundButton(Icons.Skip).Node.Add(new UIButtonGoToSceneFromSO()), $"{from}");
        Step();
        Assert.False(skip.Node.Active);

        Buffer.EnableDebug();
        skip.Button.Click();
        Run(1);
        RunUntil(() => !SceneLoader.IsLoadingLevel(), withinSeconds: 5);
        Assert.Equal(Enum.Parse<Scenes>(to), SceneLoader.GetCurrentScene());
        Assert.Equal(from == to, Logged.Any(entry => entry.Message.Contains($"No scene is listed to follow {from}")));
    }

    [Fact]
    public void The_voice_skip_overlay_shows_its_button_only_in_debug_mode()
    {
        Compose(_ => { });
        var overlay = Catalog.Require<Node>("CanvasDefugSkipVoice").Copy();
        Step();
        var button = overlay.GetInChildren<Button>(includeInactive: true)!;
        Assert.False(button.Node.IsActiveInHierarchy);

        Buffer.EnableDebug();
        Assert.True(button.Node.IsActiveInHierarchy);
        overlay.Require<CanvasDefugSkipVoice>().Skip();
    }
}
