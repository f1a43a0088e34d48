using Workbench.Plays.Shared;

namespace Workbench.Plays.Picnic;

/// <summary>A first visit from the meadow's button that catches every butterfly, and a return that lets the time run out.</summary>
internal sealed class PicnicHidenPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicHiden);
        player.PlayHiden();
        player.PassRateMe(Scenes.PicnicMainLocation);
        player.Restart(Return);
    }

    private void Return(Player player)
    {
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicHiden);
        player.PlayHiden(catchOnly: 3);
        player.PassRateMe(Scenes.PicnicMainLocation);
    }
}
