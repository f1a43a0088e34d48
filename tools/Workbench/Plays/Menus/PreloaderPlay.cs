namespace Workbench.Plays.Menus;

/// <summary>The quick start, which needs no input to reach the main menu.</summary>
internal sealed class PreloaderPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.Preloader);
        player.Shot("Loading");
        player.WaitUntil(() => player.Scene == nameof(Scenes.MainMenu), within: 4);
    }
}
