using Workbench.Plays.Menus;
using Workbench.Plays.Shared;

namespace Workbench.Plays.Pool;

/// <summary>
/// The water slide, by the pool's button: a guest slides, steered by the stick with the pointer and jumping with Space, round
/// the obstacles and onto the diamonds, each of which is a coin at once; ahead of the rival at the finish, three stars and back
/// to the pool. After a restart, from the arcade, steered by the arrows into everything that holds a racer up: behind the
/// rival, no stars, the diamonds' coins kept, and back to the start menu.
/// </summary>
internal sealed class PoolWaterSlidePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolWaterSlide);
        var before = CoinsDataStore.LoadCoins();
        player.StartSlide(place: 2);
        player.SlideDown(byPointer: true, clean: true);
        var diamonds = player.SlideRacer.MyCollector.TotalCount;
        player.Expect(diamonds > 10, $"the clean run picks up diamonds ({diamonds})");
        player.ExpectEqual(before + diamonds, CoinsDataStore.LoadCoins());
        player.FinishSlide(3, ResultTextVariants.WellDone);
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PoolWaterSlide)));
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Restart(FromTheArcade);
    }

    private static void FromTheArcade(Player player)
    {
        player.OpenArcade("Pool|");
        player.Tap($"Level_{Scenes.PoolWaterSlide}");
        player.PassRateMe(Scenes.PoolWaterSlide);
        var before = CoinsDataStore.LoadCoins();
        player.StartSlide(place: 1);
        player.SlideDown(byPointer: false, clean: false);
        var diamonds = player.SlideRacer.MyCollector.TotalCount;
        player.FinishSlide(0, ResultTextVariants.TryAgain);
        player.PassRateMe(Scenes.StartMenu);
        player.Expect(CoinsDataStore.LoadCoins() >= before + diamonds, "the diamonds' coins stay after a lost race");
    }
}
