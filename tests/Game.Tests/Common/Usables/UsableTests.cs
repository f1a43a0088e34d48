/*
 * Checks how an unlockable item reports its state, shows its price, charges for it and remembers
 * it, together with the coin counter and the launch cohorts. Offer builds an item "Hat" at a price
 * of 30, and RefreshAndUse turns one refresh and one use into a line of text that the cases
 * compare. What lasts is read from the saved preferences, so a use for the moment can be told from
 * a real unlock.
 */
using ZideridVelora.Common.Audio;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Usables;
using ZideridVelora.Party.Orders;
using ZMR.Offline;
using static ZideridVelora.Common.Usables.UsableType;

namespace ZideridVelora.Tests.Common.Usables;

public sealed class UsableTests : KitTest
{
    [Theory]
    [InlineData(UnlockedByDefault, 2, 0, "now [] used []", 0, false)]
    [InlineData(ForVirtualCoins, 0, 30, "after [30] used []", 0, true)]
    [InlineData(ForVirtualCoins, 0, 29, "not [30] refused [30]", 29, false)]
    [InlineData(VirCoinsFirstAppLauchAsDemo, 1, 50, "now [try-free] used [try-free]", 50, false)]
    [InlineData(VirCoinsFirstAppLauchAsDemo, 2, 50, "after [30] used []", 20, true)]
    [InlineData(VirCoinsFirstAppLauchAsDemo, 2, 5, "not [30] refused [30]", 5, false)]
    [InlineData(ForRewarded, 0, 50, "after [video-badge] used []", 50, true)]
    [InlineData(ForStars, 0, 50, "[] []", 50, false)]
    internal void Each_kind_reports_shows_and_charges_in_its_own_way(UsableType kind, int party, int coins, string story, int left, bool isKept)
    {
        // The demo kind depends on this index: at 1 it is free to try, at 2 it asks for its coins.
        // It is set before the item is made and refreshed.
        OrderController.Order.index = party;
        CoinsDataStore.AddCoins(coins);
        var usable = Offer(kind);

        Assert.Equal(story, RefreshAndUse(usable));
        // A price is taken only when coins pay for the item: 50 leaves 20 and 30 leaves 0, while
        // 29 is refused and stays whole. An ad leaves the coins alone.
        Assert.Equal($"{left}", CoinsSystem.Instance._coinsText.Text);
        // The key ends in the item's id. Only an unlock by coins or by an ad is saved; a default
        // or a free trial leaves no entry.
        Assert.Equal(isKept ? 1 : 0, Prefs.GetInt("UsableItem_KEYHat", 0));
    }

    [Theory]
    [InlineData(ForRewarded, "after [video-badge] refused [video-badge]")]
    [InlineData(ForVirtualCoins, "not [video-badge] [video-badge]")]
    internal void An_ad_that_is_closed_early_unlocks_nothing(UsableType kind, string story)
    {
        // With this switch on, the coin item shows the video badge in place of its price and is
        // offered for an ad.
        SwitchOn(ConfigKey.AB_No_coins);
        Assert.Equal(story, RefreshAndUse(Offer(kind), closeAd: true));
        Assert.False(Prefs.HasKey("UsableItem_KEYHat"));
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void A_tap_without_the_coins_shakes_the_item_says_no_and_pulses_the_counter(int coins, bool isRefused)
    {
        CoinsDataStore.AddCoins(coins);
        var usable = Offer(ForVirtualCoins);
        var counter = CoinsSystem.Instance.Node.Children[0];
        // Resting values, read before the first tap. Each new tap comes while the last shake is
        // still running, so a shake that took its start from a moving item would end off these
        // values.
        var (scale, color) = (counter.LocalScale, CoinsSystem.Instance._coinsText.Color);

        // A child taps again and again, faster than it shakes.
        for (var tap = 0; tap < 3; tap++)
        {
            usable.TryToUse();
            Run(0.1f);
        }

        Assert.Equal(isRefused, usable.Node.LocalAngle != 0 && counter.LocalScale != scale);
        Assert.Equal(isRefused, AudioController.IsSoundPlaying(Refusal.Sound, StreamGroup.FX));
        // Long enough for the shake and the pulse to end; angle, scale and colour must then be
        // exactly as before the taps.
        Run(1);
        Assert.Equal((0f, scale, color), (usable.Node.LocalAngle, counter.LocalScale, CoinsSystem.Instance._coinsText.Color));
    }

    [Fact]
    public void Without_coins_the_counter_is_hidden_and_one_ad_lends_an_item_for_the_scene()
    {
        SwitchOn(ConfigKey.AB_No_coins);
        var usable = Offer(ForVirtualCoins);

        Assert.False(CoinsSystem.Instance.CoinImage.Node.IsActiveInHierarchy);
        // The item is refused at first, then the watched ad allows the use and the badge goes.
        Assert.Equal("not [video-badge] used []", RefreshAndUse(usable));
        // The second use needs no ad, so there is none to close and it succeeds at once. Nothing
        // is saved, so the loan does not outlast the scene.
        Assert.Equal("not [] used []", RefreshAndUse(usable, closeAd: true));
        Assert.False(Prefs.HasKey("UsableItem_KEYHat"));
    }

    [Fact]
    public void The_counter_ends_on_the_balance_which_never_goes_below_zero()
    {
        var counter = OnCanvas(canvas => canvas.AddCoinPanel()).CoinsSystem;
        counter.AddCoins(30);
        Run(0.2f);
        // Taking 50 from 30 would leave -20; the label and the saved balance must both end at
        // zero. The default of -1 tells a saved zero from a missing entry.
        CoinsDataStore.RemoveCoins(50);
        Run(1);

        Assert.Equal(("0", 0), (counter._coinsText.Text, Prefs.GetInt("COINS_KEY", -1)));
    }

    [Fact]
    public void Every_launch_is_counted_and_only_the_first_draws_a_cohort()
    {
        // This call counts as launch one, which is why the loop begins at two. Later calls raise
        // the count but must keep the cohort drawn here.
        UsableItemStore.Init();
        var cohort = UsableItemStore.GetCurrentCohort();
        for (var launch = 2; launch <= 6; launch++)
        {
            UsableItemStore.Init();
            Assert.Equal((launch, cohort.cohort), (Prefs.GetInt("IdAppLauch", 0), UsableItemStore.GetCurrentCohort().cohort));
        }

        Assert.Equal(UsableItemStore.Cohorts[cohort.cohort].locations, cohort.locations);
    }

    [Fact]
    public void A_drawn_cohort_is_saved_as_the_record_writer_writes_it()
    {
        // The added cohort has only its number set, so the text is also compared for members left
        // at their defaults.
        UsableItemStore.CohortParam[] cohorts = [.. UsableItemStore.Cohorts, new() { cohort = 12 }];
        Assert.All(cohorts, cohort => Assert.Equal(RecordJson.Write(cohort, indented: true), UsableItemStore.CohortJson(cohort)));
    }

    private static Usable Offer(UsableType kind)
    {
        StartAds();
        var canvas = OnCanvas(canvas => canvas.AddCoinPanel().Node.Parent);

        // A copy, as lists make them.
        var template = new Node().AddUsableTile(null, new() { _usableType = kind, _id = "Hat", _price = 30 }).Usable;
        return template.Copy(canvas);
    }

    /// <summary>
    /// Builds the story in order: the one state that Refresh reports, the visible tags, the outcome
    /// of the use, and the tags again. A use that ends in neither callback leaves only the two tag
    /// lists.
    /// </summary>
    private static string RefreshAndUse(Usable usable, bool closeAd = false)
    {
        List<string> story = [];
        usable.Refresh(() => story.Add("now"), () => story.Add("after"), () => story.Add("not"));
        story.Add(Tags());
        usable.TryToUse(() => story.Add("used"), () => story.Add("refused"));
        Run(1);
        // The ad has had a second to open. The null check lets the same path serve a use that
        // shows no ad.
        if (closeAd)
            Stage.Find<OfflineAdScreen>()?.Close();
        // Lets an ad that is still open run to its reward before the story is closed.
        Run(OfflineAdScreen.RewardSeconds);
        return string.Join(' ', [.. story, Tags()]);

        string Tags()
        {
            var shown = usable.Node.Find("Tags")!.Children.Where(tag => tag.Active);
            // A tag counts by its label, such as "30" or "try-free", or by its node's name when it
            // has no label, such as "video-badge".
            return $"[{string.Join(' ', shown.Select(tag => tag.GetInChildren<Label>()?.Text ?? tag.Name))}]";
        }
    }
}
