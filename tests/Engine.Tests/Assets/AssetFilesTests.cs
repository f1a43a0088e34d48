/*
 * Tests how asset files are found by folder and which of them count as used. The record of used
 * files is shared by the whole process, so the first test compares it with a snapshot taken at its
 * start. The other tests cover the matching of folder names and the memory that a listing costs.
 */
namespace Engine.Tests.Assets;

public sealed class AssetFilesTests : EngineTest
{
    private const string Ripple = "Engine/Rendering/Art/ripple.svg";
    private const string Dot = "Engine/Particles/Art/dot.svg";
    private const string Bat = "Park/Pinata/Art/bat.svg";

    [Fact]
    public void AFileCountsAsUsedWhenShownWornOrPlayedNotWhenListedMeasuredOrLookedFor()
    {
        // Files used by earlier tests are already in the record, so only what is added after this
        // point can be compared exactly.
        var before = AssetFiles.Used.ToHashSet();
        var clips = AudioClip.LoadAll("Sounds/NonLanguage");
        Assert.All(clips, clip => Assert.True(clip.Length > 0));
        Assert.NotNull(AssetFiles.Find("Engine/Particles/dot", ".svg"));
        var rig = new SkeletonData("toy", "Park/Pinata").Part("body", "bat");
        // The skin only names the dot here. Its file must not count until the figure wears the
        // skin at the end of the test.
        rig.Skin("spotted").Set("body", "/Engine/Particles/dot");
        var figure = new Skeleton(rig);
        Sprite.Load("Engine/Rendering/ripple");
        Spawn(new AudioSource { Clip = clips[^1], PlayOnEnable = true });
        Step();

        // Of all the clips listed and measured above, only the last one is played, so it alone is
        // expected.
        string[] expected = [Bat, Ripple, $"Game/Common/Audio/Data/Sounds/NonLanguage/{clips[^1].Name}.ogg"];
        Assert.Superset(expected.ToHashSet(), AssetFiles.Used.ToHashSet());
        // The expected names are sorted by ordinal and the used ones aren't, so this also pins the
        // order in which Used gives them.
        Assert.Equal(expected.Except(before).Order(StringComparer.Ordinal), AssetFiles.Used.Except(before));

        figure.Skin = rig.FindSkin("spotted");
        Assert.Contains(Dot, AssetFiles.Used);
    }

    /// <summary>
    /// Only whole folder names match, so "Sounds/Non" doesn't hold "Sounds/NonLanguage/pop". A
    /// folder isn't below itself, and the empty name holds every address.
    /// </summary>
    [Theory]
    [InlineData("Sounds/NonLanguage/pop", "Sounds/NonLanguage", true)]
    [InlineData("Sounds/NonLanguage/pop", "Sounds/NonLanguage/", true)]
    [InlineData("Sounds/NonLanguage/pop", "sounds/nonlanguage//", true)]
    [InlineData("Sounds/NonLanguage/pop", "", true)]
    [InlineData("Sounds/NonLanguage/pop", "Sounds/Non", false)]
    [InlineData("Sounds/NonLanguage", "Sounds/NonLanguage", false)]
    [InlineData("Sounds", "Sounds/NonLanguage", false)]
    public void AFolderHoldsTheAddressesBelowItsNameWhateverTheCaseAndTheSlashesAtItsEnd(string address, string folder, bool under) =>
        Assert.Equal(under, AssetFiles.IsUnder(address, folder));

    [Fact]
    public void ListingAFolderMakesNoStringForEachFileThatShips()
    {
        Assert.NotEmpty(AssetFiles.Under("", AudioClip.Extension));
        // An empty search before the count starts, so that work done only once isn't measured with
        // the second one.
        Assert.Empty(AssetFiles.Under("Nowhere/Else", AudioClip.Extension));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Empty(AssetFiles.Under("Nowhere/Here", AudioClip.Extension));

        // The query's own enumerators: some hundred bytes, where a string a file came to hundreds of kilobytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 10);
    }
}
