using ZideridVelora.Desktop;

namespace Workbench.Tests;

public sealed class DiscoveryIndexTests
{
    // A mark or family that the build stops listing, or lists wrongly, would leave a scene, asset or hook unfound at launch.
    [Fact]
    public void Every_assembly_that_runs_the_game_has_an_index_that_lists_what_the_scan_finds()
    {
        foreach (var assembly in GameAssemblies.All.Append(typeof(Workbench.Program).Assembly))
            DiscoveryAssert.IndexMatchesScan(assembly);
    }
}
