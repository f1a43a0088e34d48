using Workbench.Plays.Menus;
using Workbench.Plays.Shared;

namespace Workbench.Plays.Pool;

/// <summary>
/// The water slide, by the pool's button: a guest slides, steered by the stick with the pointer and jumping with Space, round
/// the obstacles and onto the diamonds, each of which is a coin at once; ahead of the rival at the finish, three stars and back
/// to the pool. After a restart, from the arcade, steered by the arrows into everything that holds a racer up: behind the
/// rival, no stars, the diamonds' coins kept, and back to the start menu (a race that the rival's bad luck hands the child
/// is won, and slid again).
/// </summary>
internal sealed class PoolWaterSlidePlay : PlayThrough
{
    /// <summary>How many races into everything the child slides at most before one must be lost.</summary>
    private const int LosingTries = 3;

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
        // The rival steers at random, and now and then chance holds it up for longer than every obstacle holds the child
        // (pinned for seconds against the swinging barrier, or lifted by the fountains just ahead of the child, which then
        // rest as the child passes): that race is the child's all the same, and the child slides again.
        for (var race = 1; ; race++)
        {
            player.Tap($"Level_{Scenes.PoolWaterSlide}");
            player.PassRateMe(Scenes.PoolWaterSlide);
            var before = CoinsDataStore.LoadCoins();
            player.StartSlide(place: 1);
            player.SlideDown(byPointer: false, clean: false);
            var diamonds = player.SlideRacer.MyCollector.TotalCount;
            if (race < LosingTries && player.SlideWon())
            {
                player.FinishSlide(3, ResultTextVariants.WellDone);
                player.PassRateMe(Scenes.StartMenu);
                player.Step("The rival was held up longer still: slide again from the arcade");
                player.WaitUntil(() => player.CanReach("Arcade"), what: "the arcade is offered");
                player.Tap("Arcade");
                player.Wait(1);
                continue;
            }

            player.FinishSlide(0, ResultTextVariants.TryAgain);
            player.PassRateMe(Scenes.StartMenu);
            player.Expect(CoinsDataStore.LoadCoins() >= before + diamonds, "the diamonds' coins stay after a lost race");
            return;
        }
    }
}
