/*
 * Plays one whole dive in the game's own scene, from level start to win panel, to prove that two
 * reasons to end it, no air and all items found, lead to one ending. Assets, language and a debug
 * order are set up before the scene loads.
 */
using ZMR.Localization;
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Levels;
using ZideridVelora.Beach.Diver.Scene;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Beach.Tests.Diver.Core;

public sealed class DiverGameServiceTests : EngineTest
{
    [Fact]
    public void Air_that_runs_out_ends_the_dive_once_though_the_last_treasures_arrive_after_it()
    {
        using var scope = MainThread.Enter();
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(DiverScene).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        Stage.LoadNow(nameof(Scenes.BeachDiver));
        // Set before the level starts, so that the air is gone soon after the dive begins.
        var game = Stage.Find<DiverGameService>()!;
        (game._needToTest, game._airUsingSpeed) = (true, 1000);
        var (floats, rises) = (0, 0);
        game.Diver.StateDiverBehaviour.OnStateChange += state => floats += state == DiverState.Float ? 1 : 0;
        game.Diver.OnFinalMoveFinished += () => rises++;

        Stage.Find<LevelSelectionFacade>()!.StartLevelLoading(DiverLevels.Levels[0]);
        RunUntil(() => floats > 0, 30);
        // All items are counted only after the float up has begun, which brings the second reason
        // to end while the first is being carried out.
        var found = Stage.Find<BeachItemController>()!.Model!;
        for (var i = 0; i < found.MaxCount.Value; i++)
            found.IncreaseCurrentCountByOne();
        RunUntil(() => UIPanelWin.Instance.IsShown, 60);

        // A second ending would raise either count to 2.
        Assert.Equal((1, 1), (floats, rises));
        Assert.Equal(3, UIPanelWin.Instance.StarsCount);
        var saved = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachDiver, DiverLevels.Levels[0]);
        Assert.Equal((3, true), (saved!.Stars, saved.Completed));
    }
}
