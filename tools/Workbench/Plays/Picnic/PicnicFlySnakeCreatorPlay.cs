using Workbench.Plays.Shared;
using ZideridVelora.Common.Usables;
using ZideridVelora.Picnic.FlySnakeCreator;

namespace Workbench.Plays.Picnic;

/// <summary>
/// From the meadow's button (with the games' play and played marks on) through the creator, with a kite bought with coins, into its flight,
/// whose replay opens the creator again for a second flight, and back to the meadow; then, after a restart, the first kite again, flown
/// and let fall.
/// </summary>
internal sealed class PicnicFlySnakeCreatorPlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetInt("COINS_KEY", 60);
        player.TurnOn(ConfigKey.AB_Force_play, ConfigKey.AB_Replay);
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicFlySnakeCreator);
        player.PlayKiteCreator(kite: 2);
        var coins = CoinsDataStore.LoadCoins();
        player.ExpectEqual(60 - UsableParams.DefaultPrice + 20, coins);
        player.ExpectEqual(KiteBookSkin(2), player.Find<LoaderFlySnake>()._mySpine.Skeleton.Skin?.Name);
        player.TakeReplay(again => again.FlyKite(), again =>
        {
            again.PassRateMe(Scenes.PicnicFlySnakeCreator);
            again.PlayKiteCreator(kite: 2);
            again.ExpectEqual(KiteBookSkin(2), again.Find<LoaderFlySnake>()._mySpine.Skeleton.Skin?.Name);
            again.FlyKite();
        });
        player.PassRateMe(Scenes.PicnicMainLocation);
        player.SettleInHub();
        player.Expect(LevelDataStore.IsCompletedScene($"{Scenes.PicnicFlySnake}"));
        player.Expect(player.Find<LevelButton>(button => button.Scene == Scenes.PicnicFlySnakeCreator).isCompleted);
        player.Shot("Played");
        player.Restart(Return);
    }

    private static void Return(Player player)
    {
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicFlySnakeCreator);
        player.PlayKiteCreator(kite: 1);
        player.ExpectEqual(KiteBookSkin(1), player.Find<LoaderFlySnake>()._mySpine.Skeleton.Skin?.Name);
        player.FlyKite(letFall: true);
        player.PassRateMe(Scenes.PicnicMainLocation);
    }

    private static string KiteBookSkin(int kite) => ZideridVelora.Picnic.FlySnakeCreator.Scene.KiteBook.Skin(kite);
}
