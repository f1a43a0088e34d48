/*
 * Plays the coconut-catching scene and checks its score, hearts, grading, spawner, basket and
 * lesson. Open writes the saved settings, loads the scene and steps it, and ChooseClient then
 * picks the client, which starts the spawner or, when the lesson has not been passed, the lesson.
 * From there the tests call the scene's components directly and use Run or RunUntil where time has
 * to pass. Lives, the win panel and the win and lose events are reached through static members, so
 * the handlers a test adds have to be taken off again. The wave test needs none of this and builds
 * its own component.
 */
using ZMR.Localization;
using ZideridVelora.Beach.CoconutCharacter;
using ZideridVelora.Beach.CoconutCharacter.Scene;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.Lives;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Beach.Tests.CoconutCharacter;

public sealed class CoconutCatchingTests : EngineTest
{
    /// <summary>
    /// Saved settings go in before the scene loads, because the last result decides which table the
    /// spawner starts from. A null lastResult or a false tutorialDone leaves its key unwritten. The
    /// thread scope covers only the setup and the load; the two steps run after it has been left.
    /// </summary>
    private static void Open(int? lastResult = null, bool tutorialDone = true)
    {
        using (MainThread.Enter())
        {
            if (lastResult is { } saved)
                Prefs.SetInt(HardLevel.LastLevelResult, saved);
            if (tutorialDone)
                Prefs.SetInt(TutorialService.TutorialPassedKey, 1);
            GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(CoconutCharacterScene).Assembly);
            LocalizationManager.SetLanguage(Languages.Language.English);
            OrderController.LoadDebugOrder();
            Stage.LoadNow(nameof(Scenes.BeachCocountCharacter));
        }
        Step(2);
    }

    /// <summary>
    /// Needs Open first, since the client's record comes from the debug order loaded there. The
    /// half second lets the scene act on the choice; with the lesson already passed, the spawner is
    /// on by the end of it.
    /// </summary>
    private static void ChooseClient()
    {
        var record = OrderController.Order.orderParams.ClientParams;
        Stage.Find<CharacterController>()!.SelectCharacter(CharacterProfiles.Of(record), record);
        Run(0.5f);
    }

    /// <summary>
    /// Looked up afresh at each use, so it is the spawner of the stage that is loaded now.
    /// </summary>
    private static Spawner Spawner => Stage.Find<Spawner>()!;

    private static FallingObject Take(string pool) => PoolManager.GetPoolByName(pool)!.GetPooledObject<FallingObject>()!;

    /// <summary>Hands a thing to the basket as if it had dropped in.</summary>
    private static void DropIn(Basket basket, string pool)
    {
        var item = Take(pool);
        item.Node.Active = true;
        // Calling the trigger handler directly spares the fall and the physics, so the basket's
        // count can be read as soon as this returns.
        basket.OnTriggerEnter(item.Node.Require<Collider>());
    }

    [Fact]
    public void The_score_stays_within_the_target_and_wins_once_and_the_hearts_end_the_game_with_its_grade()
    {
        Open();
        ChooseClient();
        var (score, lives, result) = (Stage.Find<CoconutCalculator>()!, LifesCalculator.Instance, LevelResult.Instance);
        var (won, lost, subtracted, added) = (0, 0, 0, 0);
        // Named local functions let the finally block remove the very handlers added here. The
        // events are static, so a handler left on would go on counting in later tests.
        void Won() => won++;
        void Lost() => lost++;
        void Subtracted() => subtracted++;
        void Added() => added++;
        CoconutCalculator.OnWin += Won;
        LifesCalculator.OnLose += Lost;
        LifesCalculator.OnSubtractLife += Subtracted;
        LifesCalculator.OnAddLife += Added;
        try
        {
            score.HandleScore(true);
            score.HandleScore(true);
            score.HandleScore(false);
            // A bad catch costs three points: two good ones less three would be minus one, and the
            // score is held at zero.
            Assert.Equal(0, score.Score);

            // A good fruit with every heart left changes nothing; the third heart loses without a lost heart's event.
            lives.AddLife();
            Assert.Equal((3, 0), (lives.CurrentLifes, added));
            lives.SubtractLife();
            lives.AddLife();
            lives.SubtractLife();
            lives.SubtractLife();
            for (var i = 0; i < 9; i++)
                score.HandleScore(true);
            lives.SubtractLife();
            // The hearts go 3, 2, 3, 2, 1, 0. The first three losses each raise the subtract
            // event, the last one raises only the lose event, and the gain from 2 to 3 is the one
            // addition counted, as the gain at full hearts raised nothing.
            Assert.Equal((0, 1, 3, 1), (lives.CurrentLifes, lost, subtracted, added));
            Assert.Equal(CoconutLevelResult.Lose, result.GetLevelResult());
            Assert.Equal(HardLevel.LostGame, Prefs.GetInt(HardLevel.LastLevelResult));

            // Over: nothing counts any more, and nine of twenty earns two stars.
            score.HandleScore(true);
            lives.SubtractLife();
            lives.AddLife();
            Assert.Equal((9, 0, 0), (score.Score, won, lives.CurrentLifes));
            Assert.False(Spawner.IsOn);
            // The panel comes up only some time after the loss, so the test waits for it and gives
            // it three more seconds before reading the stars. Nine of twenty is a share of 0.45,
            // which the grading test below also puts at two stars.
            RunUntil(() => UIPanelWin.Instance.IsShown);
            Run(3);
            Assert.Equal(2, UIPanelWin.Instance.StarsCount);
        }
        finally
        {
            CoconutCalculator.OnWin -= Won;
            LifesCalculator.OnLose -= Lost;
            LifesCalculator.OnSubtractLife -= Subtracted;
            LifesCalculator.OnAddLife -= Added;
        }
    }

    /// <summary>
    /// The shares sit around the borders: 0.4 still earns one star and a negative text, 0.45
    /// already two stars without it, and 0.95 no more than two. A share above the whole target,
    /// 1.2, has no grade for a loss.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, true)]
    [InlineData(0.4f, 1, true)]
    [InlineData(0.45f, 2, false)]
    [InlineData(0.95f, 2, false)]
    [InlineData(1.2f, 0, false)]
    public void A_lost_game_is_graded_by_the_share_of_the_target(float share, int stars, bool negative)
    {
        var result = FinalResultHandler.Grade(share);
        Assert.Equal((stars, negative), (result.StarAmount, result.ResultTextType == ResultTextType.Negative));
        // The phrase is missing exactly when there are no stars.
        Assert.Equal(stars == 0, result.PhraseText is null);
    }

    /// <summary>
    /// No saved result and a saved 2 start from the same table, while a saved 1 starts with a
    /// longer spawn time and more frequent groups of three.
    /// </summary>
    [Theory]
    [InlineData(null, 1.2f, 0.4f)]
    [InlineData(1, 1.4f, 0.8f)]
    [InlineData(2, 1.2f, 0.4f)]
    public void The_last_game_picks_the_starting_table_and_the_spawner_waits_for_the_launch(int? last, float spawnTime, float groupsOfThree)
    {
        Open(last);
        Assert.Equal((spawnTime, groupsOfThree), (Spawner.SpawnTime, Spawner.GroupOfThreeChance));
        // No client has been chosen, so three seconds pass without a single object.
        Run(3);
        Assert.Empty(Spawner.SpawnedObjects);

        // The difficulty lowers the hardness step by step to just below 1.5, and there it stays.
        float[] expected = [2.97f, 2.91f, 2.82f, 2.70f, 2.55f, 2.37f, 2.16f, 1.92f, 1.65f, 1.35f, 1.35f];
        var seen = new List<float>();
        for (var step = 1; step <= expected.Length; step++)
        {
            // Step n takes 0.03 times n off a hardness of 3: step 1 gives 2.97, step 2 takes 0.06
            // more and gives 2.91. Step 10 still starts above 1.5, at 1.65, and drops to 1.35;
            // step 11 finds it below 1.5 and changes nothing. The order matters because each step
            // builds on the one before, and rounding hides the float error that adds up.
            Spawner.CalculateSpawnTime(step);
            seen.Add(MathF.Round(Spawner.Hardness, 2));
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Groups_take_different_slides_and_switching_off_clears_even_what_still_rolls()
    {
        Open();
        ChooseClient();
        Assert.True(Spawner.IsOn);
        // From here on every decision is a group of three.
        for (var step = 1; step <= 9; step++)
            Spawner.CalculateSpawnTime(step);
        Spawner._spawnMoreOneObjProb = 1;
        // Fixing the kind lets the name check below expect a stone from every object.
        Spawner._testFruit = Spawner.FruitType.Stone;
        RunUntil(() => Spawner.SpawnedObjects.Count(item => item.Node.Active) == 3, 6);
        var tops = Spawner._spawnPoints.Select(point => point._point.Position2D).ToList();
        // Gives each object the index of the slide whose top is nearest. This works because the
        // wait ends as soon as three are active, while they are still close to where they started.
        // Three distinct indexes mean no two share a slide.
        var used = Spawner.SpawnedObjects.Select(item => tops.IndexOf(tops.MinBy(top => Vector2.Distance(top, item.Node.Position2D)))).ToList();
        Assert.Equal(3, used.Distinct().Count());
        // Trailing digits are cut off so that numbered copies still match the name of their pool.
        Assert.All(Spawner.SpawnedObjects, item => Assert.Equal(PoolData.Stone, item.Node.Name.TrimEnd("0123456789".ToCharArray())));

        Spawner.SetActiveSpawner(false);
        // No frame runs in between, so the objects have to be inactive by the time the call
        // returns.
        Assert.All(Spawner.SpawnedObjects, item => Assert.False(item.Node.Active));
    }

    [Fact]
    public void The_basket_counts_only_once_carried_and_a_bad_catch_takes_three_of_the_pile()
    {
        Open();
        ChooseClient();
        // With the spawner off, only what the test drops in can reach the basket.
        Spawner.SetActiveSpawner(false);
        var basket = Stage.FindAll<Basket>().Single(each => each.Node.IsActiveInHierarchy);
        var score = Stage.Find<CoconutCalculator>()!;

        // Before the first move what drops in passes in front of the basket and counts nothing.
        DropIn(basket, PoolData.Coconut);
        Assert.Equal((0, 0), (basket.PileCount, score.Score));

        // The first steer is what makes the basket start counting.
        Stage.Find<SwipeBasket>()!.E_OnAction(SliderSide.BottomLeft);
        for (var i = 0; i < 4; i++)
            DropIn(basket, PoolData.Coconut);
        DropIn(basket, PoolData.Pepper);
        // Four coconuts less three for the pepper leave one in both pile and score, and the pepper
        // also costs a heart, 3 to 2. The pineapple below gives that heart back.
        Assert.Equal((1, 1, 2), (basket.PileCount, score.Score, LifesCalculator.Instance.CurrentLifes));
        DropIn(basket, PoolData.Pineapple);
        Assert.Equal(3, LifesCalculator.Instance.CurrentLifes);

        // Past the pile's ten, the count goes on, and a bad catch leaves nine showing.
        for (var i = 0; i < 14; i++)
            DropIn(basket, PoolData.Coconut);
        DropIn(basket, PoolData.Stone);
        // Had the count stopped at ten, three off would leave seven. Nine is expected both as the
        // count and as the number of coconuts switched on.
        Assert.Equal(9, basket.PileCount);
        Assert.Equal(9, basket._coconuts.Count(coconut => coconut.Active));
    }

    [Fact]
    public void The_lesson_waits_for_the_catcher_from_the_start_and_the_hearts_then_show_the_lives_as_they_are()
    {
        Open(tutorialDone: false);
        ChooseClient();
        var (swipe, finger, hearts) = (Stage.Find<SwipeBasket>()!, Stage.Find<FingerController>()!, Stage.Find<UIHeartsController>()!);
        var tutorial = Stage.Find<TutorialService>()!;
        // Choosing the client starts the lesson instead of the spawner, and the basket has no side
        // until the first swipe.
        Assert.Equal(SliderSide.None, swipe.CurrentPosition.side);
        Assert.False(Spawner.IsOn);

        for (var i = 0; i < 3; i++)
        {
            RunUntil(() => finger.IsShown, 6);
            // Nobody steers: the thing waits, and so does the lesson.
            Run(3);
            Assert.True(finger.IsShown);
            // Takes a heart in the first round only, while the lesson is still running, so that
            // the row of hearts can be compared with the lives once it is over.
            if (i == 0)
                LifesCalculator.Instance.SubtractLife();
            // Steering to the side the finger points at is what ends the round and hides the
            // finger.
            swipe.E_OnAction(finger.Side);
            RunUntil(() => !finger.IsShown, 2);
        }
        RunUntil(() => !tutorial.IsRunning, 10);

        // A heart lost to the sand in the lesson still shows as lost, and from now on the row follows the lives.
        Assert.True(Spawner.IsOn);
        Assert.Equal(LifesCalculator.Instance.CurrentLifes, hearts.Shown);
        // The lesson itself stores the key that Open writes for the tests that skip it.
        Assert.Equal(1, Prefs.GetInt(TutorialService.TutorialPassedKey));
        LifesCalculator.Instance.SubtractLife();
        Assert.Equal(LifesCalculator.Instance.CurrentLifes, hearts.Shown);
    }

    [Fact]
    public void Each_wave_cycle_replaces_the_last_cycles_pulses()
    {
        var wave = Spawn(new SeeWaves());
        wave._spriteRenderer = wave.Node.AddSprite(SceneryArt.Ripples);
        wave._targetPoint = Stage.ActiveScene.AddNode("Point");
        Run(0.5f);
        // Keeps the first cycle's pulses, so that six seconds in they can be told from the pair
        // that has taken their place. The old pair must have ended, or pulses would pile up with
        // each cycle.
        var (fade, swell) = wave.Pulses;
        Assert.True(fade is { IsActive: true } && swell is { IsActive: true });
        Run(5.5f);
        Assert.False(fade!.IsActive || swell!.IsActive);
        Assert.True(wave.Pulses.Fade is { IsActive: true } && wave.Pulses.Swell is { IsActive: true });
    }
}
