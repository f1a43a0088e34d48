/*
 * Checks the level map against saved progress: which levels are open, which page it starts on, how
 * the trail is laid out and how many stars it tallies. Open composes a fresh map over the same
 * save record and waits until it can be used, so opening it twice shows what was really stored.
 * Other tests skip the map and call LevelDataStore or LevelTrail directly.
 */
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Saving;
using ZideridVelora.Common.Utilities;
using ZMR.Localization;

namespace ZideridVelora.Tests.Common.Levels;

public sealed class LevelMapTests : EngineTest
{
    private const LevelSaveScene Record = LevelSaveScene.BeachRace;

    /// <summary>
    /// Only the first level is open from the start; the others depend on wins.
    /// </summary>
    private readonly LevelBaseSO[] _levels =
        [.. Enumerable.Range(0, 5).Select(i => new LevelBaseSO { Index = $"{i}", OpenOnStart = i == 0 })];

    public LevelMapTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    /// <summary>
    /// Looked up anew on each use, because Open replaces the scene and its buttons.
    /// </summary>
    private static List<LevelSelectionButton> Buttons => Stage.FindAll<LevelSelectionButton>();

    [Theory]
    [InlineData("", "next closed closed closed closed", 0)]
    [InlineData("0", "completed next closed closed closed", 0)]
    [InlineData("0 1", "completed completed next closed closed", 1)]
    [InlineData("0 0", "completed next closed closed closed", 0)]
    [InlineData("3", "next closed closed completed closed", 0)]
    [InlineData("1 0", "completed completed next closed closed", 1)]
    [InlineData("0 1 2 3 4", "completed completed completed completed completed", 2)]
    public void Wins_open_the_way_and_are_committed(string wins, string looks, int page)
    {
        // Two levels to a page give pages 0 to 2, and the map opens on the page of the next level:
        // after wins on 0 and 1 that is level 2, so page 2 / 2 = 1. A win on 3 alone leaves level
        // 0 next and does not open 4. With all won there is no next level and the last page is
        // shown.
        var map = Open();
        foreach (var won in wins.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            LevelSaveManager.SaveWin(Record, _levels[int.Parse(won)], stars: 2);
            map.ResetButtons();
            RunUntil(() => map.IsInteractable);
        }
        map = Open();

        // Once all are won, both sides of the next-level check are null. The empty waiting list
        // shows that no win is left to be animated again.
        Assert.Equal(looks, string.Join(' ', Buttons.Select(button => button.ButtonStatus)));
        Assert.Equal(page, map.CurrentPage);
        Assert.Same(Buttons.Find(button => button.IsNext)?.LevelBaseSO, map.GetNextLevelBaseSO());
        Assert.Empty(JsonData.Load<LevelDataContainer>("BeachRace").WaitAnimatedOnMaplevelsData);
    }

    [Fact]
    public void A_saved_page_outside_the_map_gives_the_first_and_one_level_can_be_picked()
    {
        // Five levels at two a page end at page 2, so 9 is outside.
        LevelSaveManager.SaveLastPageID(Record, 9);
        var (map, picked) = (Open(), new List<LevelBaseSO>());
        map.OnPlayableLevelSelected += picked.Add;
        // Nothing is won, so this level is still closed, yet its click is reported; the later
        // click on the open first level is not.
        Buttons[1].Button.Click();
        Buttons[0].Button.Click();

        Assert.Equal(0, map.CurrentPage);
        Assert.Equal([_levels[1]], picked);
    }

    [Theory]
    [InlineData("", """{"list":["ParkJuice"]}""")]
    [InlineData("""{"list":["BeachPhoto"]}""", """{"list":["BeachPhoto","ParkJuice"]}""")]
    [InlineData("""{"list":["Bea""", """{"list":["ParkJuice"]}""")]
    public void A_finished_game_is_listed_once_whatever_was_stored(string before, string after)
    {
        // The last row is JSON cut off in the middle, which has to count as an empty list and not
        // as an error.
        Prefs.SetString(LevelDataStore.COMPLETESCENELIST_KEY, before);
        Enumerable.Repeat("ParkJuice", 3).ForEach(LevelDataStore.SaveToCompleteLevel);

        // Asking uses the present up, so the second call gives false.
        Assert.Equal(after, Prefs.GetString(LevelDataStore.COMPLETESCENELIST_KEY));
        Assert.Equal([true, false], [LevelDataStore.IsShowPresent(), LevelDataStore.IsShowPresent()]);
    }

    [Theory]
    [InlineData(4, "4")]
    [InlineData(5, "3 2")]
    [InlineData(6, "3 3")]
    [InlineData(7, "4 3")]
    [InlineData(9, "3 3 3")]
    [InlineData(10, "4 3 3")]
    [InlineData(12, "4 4 4")]
    public void The_trail_shares_levels_out_over_its_rows_with_none_alone(int count, string rows)
    {
        // The rows fit the fewest rows of at most four, with the remainder spread from the top: 5
        // is 3 and 2 and not 4 and 1, and 10 is 4, 3 and 3.
        var stops = LevelTrail.Stops(count, new(1000, 600));

        Assert.Equal(rows, string.Join(' ', LevelTrail.Rows(count)));
        Assert.Equal(count, stops.Distinct().Count());
        // Each row is walked the other way, so the trail turns at the end of a row instead of going back across the map.
        var firstRowEnd = stops[LevelTrail.Rows(count)[0] - 1];
        // A single row has no stop after its end, so the count is tested first to keep the index
        // inside the list.
        Assert.True(count <= LevelTrail.MostInARow || MathF.Sign(stops[LevelTrail.Rows(count)[0]].X) == MathF.Sign(firstRowEnd.X));
        Assert.All(stops, stop => Assert.True(MathF.Abs(stop.X) <= 500 && MathF.Abs(stop.Y) <= 300));
    }

    [Fact]
    public void The_opening_gilds_the_trail_and_fills_the_tally_with_the_stars_won()
    {
        LevelSaveManager.SaveWin(Record, _levels[0], stars: 2);
        // A page of twelve holds all five levels, so the tally is 2 of 5 × 3 = 15 stars.
        var map = Open(pageSize: 12);
        var tally = Stage.Find<LevelStarTally>()!;
        Step();

        Assert.Equal((2, 15), LevelStarTally.Count(map.Buttons));
        Assert.Equal("2", tally._count.Text);
        Assert.Equal(2 / 15f, tally._fill.Fill, 3);
        var trail = Stage.FindAll<LevelTrail>()[0];
        var gold = trail._stones.Children.OfType<RectNode>().Count(stone => stone.Get<Image>()!.Sprite == trail._trodden);
        Assert.True(gold > 0 && gold < trail._stones.Children.Count, "only the way to the next level is gold");
    }

    private LevelButtonsPanel Open(int pageSize = 2)
    {
        // The page size is set while the scene is still being composed, before the map starts and
        // deals out its pages.
        Compose(scene => scene.AddCanvas().RectNode.AddLevelMap(new() { targetScene = Record, levelsSOArray = _levels })._pageSize = pageSize);
        var map = Stage.Find<LevelButtonsPanel>()!;
        RunUntil(() => map.IsInteractable);
        return map;
    }
}
