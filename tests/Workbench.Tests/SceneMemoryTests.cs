using ZideridVelora.Desktop;

namespace Workbench.Tests;

public sealed class SceneMemoryTests : EngineTest
{
    private const int Blocks = 64;
    private const int BlockBytes = 1 << 20;
    private const int LargeObjects = 3;

    [Fact]
    public void ASceneThatReplacesAnotherLeavesNoGapsBetweenTheLargeArraysThatStayByTheEndOfItsLoadsFrame()
    {
        SceneMemory.GiveBackAfterEachScene();
        // The launch's hooks may have made the empty scene that the first one then replaces.
        _ = Stage.ActiveScene;
        var compactions = GC.CollectionCount(GC.MaxGeneration);
        Compose(_ => { }, "First");
        Step();
        Assert.Equal(compactions, GC.CollectionCount(GC.MaxGeneration));

        // Every other block stays, as the sounds and pictures that outlive a scene do among those that go with it. All are
        // held until the last is made, so that no collection meanwhile lets later ones fill the gaps.
        var blocks = new byte[]?[Blocks];
        for (var i = 0; i < Blocks; i++)
            blocks[i] = new byte[BlockBytes];
        for (var i = 1; i < Blocks; i += 2)
            blocks[i] = null;

        GC.Collect();
        Assert.InRange(LargeObjectGaps(), Blocks / 4 * BlockBytes, long.MaxValue);

        // Not inside the load, which is work before the screen begins to uncover, but after the frame's routines.
        compactions = GC.CollectionCount(GC.MaxGeneration);
        Compose(_ => { }, "Next");
        Assert.Equal(compactions, GC.CollectionCount(GC.MaxGeneration));
        Step();

        Assert.InRange(LargeObjectGaps(), 0, 2 * BlockBytes);
        GC.KeepAlive(blocks);
    }

    private static long LargeObjectGaps() => GC.GetGCMemoryInfo(GCKind.Any).GenerationInfo[LargeObjects].FragmentationAfterBytes;
}
