using ZideridVelora.Common.Preloading;

namespace Workbench.Plays.Menus;

/// <summary>Watches the loading screen of a real launch fill its bar, make the tablet and go on to the main menu.</summary>
internal sealed class InitCharactersPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Launch();
        player.WaitUntil(() => player.Sees<SceneLoaderProgressBar>(bar => bar._imageBar.Fill >= 0.5f));
        player.Shot("First load");
        player.WaitForScene(Scenes.InitCharacters);
        var bar = player.Find<InitCharacters>()._uIProgressbar!._mainImage;
        player.Expect(TabletGroup.Instance is null);
        player.WaitUntil(() => player.Sees<Label>(label => label.Text == "Loading . . ."));
        player.WaitUntil(() => bar.Fill is > 0.5f and < 1);
        player.Shot("Loading");
        player.WaitForScene(Scenes.MainMenu);
        player.Expect(TabletGroup.Instance is not null);
    }
}
