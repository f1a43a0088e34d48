/*
 * Tests loading through counted handles, and finding addresses by labels, on entries that each
 * test registers in the catalog itself.
 */
namespace Engine.Tests.Assets;

public sealed class ContentStoreTests : EngineTest
{
    [Fact]
    public void HandlesEndAFrameLaterAndAreCountedUntilReleased()
    {
        Catalog.Register("Toys/Ball", () => new Node("Ball"));
        var (kept, dropped, missing) = (Load("Toys/Ball"), Load("Toys/Ball"), Load("Toys/Kite"));
        Assert.Equal((false, 2), (kept.IsDone, ContentStore.HoldersOf("Toys/Ball")));

        dropped.Release();
        // The second release must change nothing: the count ends at 1 for the kept handle, not 0.
        dropped.Release();
        Step();

        Assert.Equal((ContentStatus.Succeeded, "Ball"), (kept.Status, kept.Result?.Name));
        // A handle released before its load has ended still completes its task, so code awaiting
        // it doesn't hang.
        Assert.Equal((ContentStatus.None, false, true), (dropped.Status, dropped.IsValid, dropped.Task.IsCompletedSuccessfully));
        Assert.Equal(ContentStatus.Failed, missing.Status);
        Assert.Equal(1, ContentStore.HoldersOf("Toys/Ball"));

        static ContentHandle<Node> Load(string address) => ContentStore.Load<Node>(address);
    }

    /// <summary>
    /// Each folder in the path is a label but the last part is not, so "Dry/Toys" lacks the label
    /// "Toys". Only "Toys/Wet/Duck" has both labels, and UseFirst takes the matches of "Toys"
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(LabelMerge.UseFirst, "Toys/Ball Toys/Wet/Duck")]
    [InlineData(LabelMerge.Union, "Toys/Ball Toys/Wet/Duck Wet/Towel")]
    [InlineData(LabelMerge.Intersection, "Toys/Wet/Duck")]
    public void LabelsAreTheFoldersOfAnAddress(LabelMerge merge, string expected)
    {
        foreach (var address in new[] { "Toys/Ball", "Toys/Wet/Duck", "Wet/Towel", "Dry/Toys" })
        {
            Catalog.Register(address, () => new Node());
        }

        Assert.Equal(expected.Split(' '), ContentStore.Locate(["Toys", "Wet"], merge));
    }
}
