using ZideridVelora.Desktop;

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
}
