using Workbench.Plays.Shared;

namespace Workbench.Plays.Picnic;

/// <summary>The kite flight, opened on its own: a flight after the coins, and after a restart one that lets the kite fall.</summary>
internal sealed class PicnicFlySnakePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PicnicFlySnake);
        player.FlyKite();
        player.Restart(Return);
    }

    private static void Return(Player player)
    {
        player.Open(Scenes.PicnicFlySnake);
        player.FlyKite(letFall: true);
    }
}
