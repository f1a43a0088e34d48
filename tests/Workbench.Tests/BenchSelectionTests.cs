using ZideridVelora.Desktop;
using Workbench.Commands;
using Workbench.Demos;

namespace Workbench.Tests;

/// <summary>`bench all` times the game's scenes and the demonstrations, not the fixtures made to be killed mid-write.</summary>
public sealed class BenchSelectionTests : EngineTest
{
    [Fact]
    public void AllLeavesOutTheSavingFixtureWhichItsOwnNameStillBenches()
    {
        GameLoop.Discover([.. GameAssemblies.AtLaunch, typeof(Workbench.Program).Assembly], GameAssemblies.Later);

        var all = BenchCommand.Select("all");
        Assert.DoesNotContain(SavingScene.Name, all);
        Assert.Contains(SpritesScene.Name, all);
        Assert.Contains(Stage.NameOf(0), all);
        Assert.Equal([SavingScene.Name], BenchCommand.Select(SavingScene.Name));
    }
}
