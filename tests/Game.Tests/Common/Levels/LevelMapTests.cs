using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Saving;
using ZideridVelora.Common.Utilities;
using ZMR.Localization;

namespace ZideridVelora.Tests.Common.Levels;

public sealed class LevelMapTests : EngineTest
{
    private const LevelSaveScene Record = LevelSaveScene.BeachRace;

    private readonly LevelBaseSO[] _levels =
        [.. Enumerable.Range(0, 5).Select(i => new LevelBaseSO { Index = $"{i}", OpenOnStart = i == 0 })];

    public LevelMapTests() => LocalizationManager.SetLanguage(Languages.Language.English);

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
        var map = Open();
        foreach (var won in wins.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            LevelSaveManager.SaveWin(Record, _levels[int.Parse(won)], stars: 2);
            map.ResetButtons();
            RunUntil(() => map.IsInteractable);
        }
        map = Open();

        Assert.Equal(looks, string.Join(' ', Buttons.Select(button => button.ButtonStatus)));
        Assert.Equal(page, map.CurrentPage);
        Assert.Same(Buttons.Find(button => button.IsNext)?.LevelBaseSO, map.GetNextLevelBaseSO());
        Assert.Empty(JsonData.Load<LevelDataContainer>("BeachRace").WaitAnimatedOnMaplevelsData);
    }

    [Fact]
    public void A_saved_page_outside_the_map_gives_the_first_and_one_level_can_be_picked()
    {
        LevelSaveManager.SaveLastPageID(Record, 9);
        var (map, picked) = (Open(), new List<LevelBaseSO>());
        map.OnPlayableLevelSelected += picked.Add;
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
        Prefs.SetString(LevelDataStore.COMPLETESCENELIST_KEY, before);
        Enumerable.Repeat("ParkJuice", 3).ForEach(LevelDataStore.SaveToCompleteLevel);

        Assert.Equal(after, Prefs.GetString(LevelDataStore.COMPLETESCENELIST_KEY));
        Assert.Equal([true, false], [LevelDataStore.IsShowPresent(), LevelDataStore.IsShowPresent()]);
    }

    private LevelButtonsPanel Open()
    {
        Compose(scene => scene.AddCanvas().RectNode.AddLevelMap(new() { targetScene = Record, levelsSOArray = _levels })._pageSize = 2);
        var map = Stage.Find<LevelButtonsPanel>()!;
        RunUntil(() => map.IsInteractable);
        return map;
    }
}
