/*
 * Checks when the rating offer may appear and how its dialogue behaves. RateMeOffer decides from
 * the scene just left, the network and counters kept in Prefs, while RateMeModule shows the
 * dialogue and limits how soon it can return. Because the counters outlive an offer object, the
 * tests can set them beforehand or carry them over to a new offer.
 */
using ZideridVelora.Common.RateMe;
using ZMR.RateMe;

namespace ZideridVelora.Tests.Common.RateMe;

public sealed class RateMeTests : EngineTest
{
    [Theory]
    [InlineData("BeachDiver BeachCafe", "yes no")]
    [InlineData("ParkRace PicnicBBQ ParkClown ParkRace", "no no yes no")]
    [InlineData("PoolOpenGift PoolOpenGift PoolFruitSalate MainMenu", "yes yes no no")]
    public void TheOfferComesAfterTheRightScenes(string scenesLeft, string expected)
    {
        var offer = new RateMeOffer();

        // One offer answers for the whole list in order, since each answer depends on the scenes
        // before it: ParkRace, PicnicBBQ and ParkClown give no, no, yes.
        Assert.Equal(expected, string.Join(' ', scenesLeft.Split(' ').Select(scene => offer.CanBeShown(scene) ? "yes" : "no")));
    }

    [Fact]
    public void OfflineTheFirstBeachGameUsesUpItsChance()
    {
        DeviceInfo.Reachability = Reachability.NotReachable;
        Assert.False(new RateMeOffer().CanBeShown("BeachDiver"));

        // The network is back and the offer object is new, yet the answer stays no: the offline
        // visit was counted in Prefs, and this one brings the counter to 2.
        DeviceInfo.Reachability = Reachability.LocalNetwork;
        Assert.False(new RateMeOffer().CanBeShown("BeachCafe"));
        Assert.Equal(2, Prefs.GetInt(RateMeOffer.BeachCounterKey));
    }

    [Theory]
    [InlineData(RateMeModule.prefPositiveCountKey, 1)]
    [InlineData(RateMeModule.prefNegativeCountKey, 2)]
    [InlineData(RateMeModule.prefCloseCountKey, 3)]
    public void EnoughAnswersEndTheAsking(string key, int limit)
    {
        // One answer below the limit still allows the offer, and reaching it ends the asking: one
        // positive answer, two negative or three closings.
        Prefs.SetInt(key, limit - 1);
        Assert.True(new RateMeOffer().CanBeShown("ParkOpenGift"));

        Prefs.SetInt(key, limit);
        Assert.False(new RateMeOffer().CanBeShown("ParkOpenGift"));
    }

    [Fact]
    public void TheTemplateShowsOverAnySceneInItsOwnWordsAndThenPauses()
    {
        GameLoop.Discover(typeof(RateMeOffer).Assembly);
        Compose(scene => scene.AddCamera());
        Step();

        Assert.True(RateMeModule.ShowDialogue(true));
        Step(2);
        Assert.StartsWith("Do you like", Stage.Find<TextScript>()?.Node.Get<Label>()?.Text);
        Assert.NotNull(Catalog.Load<AudioClip>(RateMeModule.VoicePath + "Russian"));
        Stage.Find<CloseButton>()?.Node.Require<Button>().Click();

        Assert.Null(Stage.Find<PanelScript>());
        // Closing starts a wait: an immediate second request is refused, and one made 61 seconds
        // later succeeds.
        Assert.False(RateMeModule.ShowDialogue(true));
        Run(61);
        Assert.True(RateMeModule.ShowDialogue(true));
    }
}
