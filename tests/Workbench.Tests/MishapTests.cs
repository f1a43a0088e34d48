using Workbench.Faults;
using ZideridVelora.Common;
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Desktop;
using ZideridVelora.Party.CollectionBoard;
using ZideridVelora.Party.Hub;

namespace Workbench.Tests;

/// <summary>A small sample of the workbench's long runs.</summary>
public sealed class MishapTests : EngineTest
{
    [Fact]
    public async Task TheGameOutlivesASmallChildKillsAndDamage()
    {
        var saved = DataFolders.Persistent;

        await Task.WhenAll(Expect("monkey", "StartMenu", "--seconds", "60"), KillThenDamage());

        async Task KillThenDamage()
        {
            await Expect(OperatingSystem.IsWindows()
                ? ["play", "ParkOpenGift", "--data", saved]
                : ["kill", "ParkOpenGift", "--times", "2", "--data", saved]);
            await Expect("damage", @"all-keys|PhotoAlbum\.dat", "--harm", "CutShort", "--menu-only", "--data", saved);
        }
    }

    /// <summary>A hub, which a child soon goes on from, and a game whose home button is on its level map.</summary>
    [Theory]
    [InlineData("ParkMainLocation")]
    [InlineData("PoolHitRings")]
    public async Task TheMonkeyTakesASceneHomeInMidPlay(string scene)
    {
        var (exitCode, output) = await WorkbenchProcess.RunAsync(["monkey", scene, "--seconds", "120", "--seed", "7"]);

        Assert.True(exitCode == 0, output);
        Assert.Matches(@"went home [1-9]\d* times", output);
    }

    /// <summary>Scenes of the workbench that open without the game's start-up, and lead to a hub with no party under way.</summary>
    [Theory]
    [InlineData("CirclesHud")]
    [InlineData("DiverHud")]
    [InlineData("CirclesArt")]
    [InlineData("DiverExtras")]
    public async Task AShowcaseHasWhatItLeadsToReady(string scene) => await Expect("monkey", scene, "--seed", "2");

    /// <summary>A damaged key's party goes to the hub of the game that reads it, and plays that game first.</summary>
    [Fact]
    public void EachKeyIsReadByAGameOfAHub()
    {
        GameLoop.Discover([.. GameAssemblies.All]);
        var games = Enum.GetValues<LocationType>().SelectMany(HubGame.Of).Select(game => game.Scene).ToList();
        Assert.All(KeyReaders.Readers, reader => Assert.Contains(reader.Game, games));

        Assert.Equal(Scenes.PoolHitRings, KeyReaders.GameOf("PoolGameBonusCount_bomb")?.Scene);
        Assert.Null(KeyReaders.GameOf("PoolGameBonusCount"));
        Assert.Null(KeyReaders.GameOf("COINS_KEY"));
    }

    /// <summary>A key is lost when it is found back at a value that it had left over a second before the kill, or gone.</summary>
    [Fact]
    public void AKillMayCostOnlyTheLastSecond()
    {
        Prefs.SetInt("stars", 1);
        var one = Ledger.DigestOf("stars");
        Prefs.SetInt("stars", 2);
        var two = Ledger.DigestOf("stars");
        List<Ledger.Entry> Road(double twoAt) => [new(1, 0, "A", "stars", one), new(1, twoAt, "B", "stars", two), new(1, 10, "B", null, "")];

        Assert.Empty(Ledger.FindLosses(Road(5)));
        Prefs.SetInt("stars", 1);
        Assert.Equal(["stars"], Ledger.FindLosses(Road(5)));
        Assert.Empty(Ledger.FindLosses(Road(9.5)));
        Prefs.DeleteKey("stars");
        Assert.Equal(["stars"], Ledger.FindLosses(Road(9.5)));
    }

    [Fact]
    public void ALostStoreDoesNotCostThePhotos()
    {
        SpritesRepository.AddToRepository(CollectionType.PhotoAlbum, new Texture(1, 1), "first party");
        File.WriteAllText(Path.Combine(DataFolders.Persistent, Prefs.FileName), "garbage");

        Prefs.Open();
        CollectionBoardCleaner.Init();

        Assert.Equal(1, SpritesRepository.GetTextureCount(CollectionType.PhotoAlbum));
    }

    private static async Task Expect(params string[] line)
    {
        var (exitCode, output) = await WorkbenchProcess.RunAsync(line);
        Assert.True(exitCode == 0, output);
    }
}
