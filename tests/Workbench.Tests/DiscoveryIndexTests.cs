using ZideridVelora.Desktop;
using ZideridVelora.Party.Hub;

namespace Workbench.Tests;

public sealed class DiscoveryIndexTests : EngineTest
{
    private static readonly System.Reflection.Assembly[] _assemblies = [.. GameAssemblies.All, typeof(Workbench.Program).Assembly];

    // A mark or family that the build stops listing, or lists wrongly, would leave a scene, asset or hook unfound at launch.
    [Fact]
    public void Every_assembly_that_runs_the_game_has_an_index_that_lists_what_the_scan_finds()
    {
        foreach (var assembly in _assemblies)
            DiscoveryAssert.IndexMatchesScan(assembly);
    }

    // The first frame waits for the tables; a picture that one loads (with a preset's static fields, say) is paid for there.
    [Fact]
    public void Reading_the_game_asset_tables_at_launch_loads_no_picture()
    {
        GameLoop.Discover(_assemblies);

        Assert.Empty(Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
        Assert.Contains(Catalog.Paths, path => path.StartsWith("Pool/GetInCircles/", StringComparison.Ordinal));
    }

    // The launch reads the locations' assemblies only when something of them is first needed. What it knows of them before,
    // from the executable's copy of their listings, must be what they hold; and each must declare its assets under its own
    // folder, where the catalogue looks for them before loading it.
    [Fact]
    public void The_scenes_assets_and_games_known_before_the_locations_load_are_those_they_hold()
    {
        GameLoop.Discover(_assemblies);
        var eager = (Scenes: Scenes(), Paths: Catalog.Paths.ToList(), Games: Discovery.TypesOf<HubGame>().OrderBy(type => type.FullName).ToList());
        GameLoop.Reset();

        GameLoop.Discover([.. GameAssemblies.AtLaunch, typeof(Workbench.Program).Assembly], GameAssemblies.Later);
        Assert.Equal(GameAssemblies.Later, Discovery.Later);
        Assert.Equal(eager.Scenes, Scenes());
        Assert.Equal(GameAssemblies.Later, Discovery.Later);

        // The beach and the pool both keep settings under this folder; the pool declares this one.
        Assert.True(Catalog.Contains("GameConfig/WaterPistol Easy"));
        Assert.Equal(["Park", "Picnic"], Discovery.Later);

        Assert.Equal(eager.Paths, Catalog.Paths);
        Assert.Empty(Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
        Assert.Equal(eager.Games, Discovery.TypesOf<HubGame>().OrderBy(type => type.FullName));
        Assert.Empty(Discovery.Later);
    }

    // Reflection over what discovery hands out finds every member only because a trimmed build keeps these assemblies whole:
    // one that runs the game and is not a root would lose the members that only reflection reaches.
    [Fact]
    public void Every_assembly_that_runs_the_game_is_kept_whole_by_a_trimmed_build()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!root.EnumerateFiles("*.slnx").Any())
            root = root.Parent!;
        var roots = new[] { "src/Desktop/Runtime.props", "tools/Workbench/Workbench.csproj" }
            .SelectMany(file => System.Xml.Linq.XDocument.Load(Path.Combine(root.FullName, file)).Descendants("TrimmerRootAssembly"))
            .SelectMany(item => item.Attribute("Include")!.Value.Split(';'))
            .ToHashSet();

        Assert.Superset(roots, _assemblies.Select(assembly => assembly.GetName().Name!).ToHashSet());
    }

    private static List<string> Scenes() =>
        [.. Stage.SceneNames.Select(name => $"{name} {Enumerable.Range(-1, 300).FirstOrDefault(index => Stage.NameOf(index) == name, -2)}")];
}
