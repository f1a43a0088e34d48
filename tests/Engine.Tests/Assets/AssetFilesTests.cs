namespace Engine.Tests.Assets;

public sealed class AssetFilesTests : EngineTest
{
    [Fact]
    public void OnlyAFileShownOrPlayedCountsAsUsedNotOneListedMeasuredOrLookedFor()
    {
        var before = AssetFiles.Used.ToHashSet();
        var clips = AudioClip.LoadAll("Sounds/NonLanguage");
        Assert.All(clips, clip => Assert.True(clip.Length > 0));
        Assert.NotNull(AssetFiles.Find("Engine/Particles/dot", ".svg"));
        Sprite.Load("Engine/Rendering/ripple");
        Spawn(new AudioSource { Clip = clips[^1], PlayOnEnable = true });
        Step();

        string[] expected = ["Engine/Rendering/Art/ripple.svg", $"Game/Common/Audio/Data/Sounds/NonLanguage/{clips[^1].Name}.ogg"];
        Assert.Superset(expected.ToHashSet(), AssetFiles.Used.ToHashSet());
        Assert.Equal(expected.Except(before).Order(), AssetFiles.Used.Except(before));
    }
}
