/*
 * Covers the life counter of the jump game, the row of hearts and the panel that offers a reward.
 * The test that uses counter and hearts together spawns both without connecting them, so the row
 * has to follow the counter by itself. The counter's events are static, and handlers are taken off
 * within the test that added them. The panel is tested alone: its ad callbacks and button clicks
 * are called by hand, and they count only after ShowPanel.
 */
using ZideridVelora.Common.Ui;
using ZideridVelora.Common.Lives;
using ZideridVelora.Picnic.Jump.Lives;

namespace ZideridVelora.Picnic.Tests.Jump;

public sealed class JumpLivesTests : EngineTest
{
    [Fact]
    public void Three_falls_take_three_hearts_and_lose_once_at_the_third_climb_back_and_the_hearts_follow()
    {
        var (lives, hearts) = (Spawn(new JumpLifeController()), AddHearts());
        Step();
        var (subtracted, lost) = (0, 0);
        void Subtracted() => subtracted++;
        void Lost() => lost++;
        JumpLifeController.OnSubtractLife += Subtracted;
        JumpLifeController.OnLose += Lost;

        // Holds the number of losses seen after RemoveLife and before SubtractLives. Three zeros
        // beside a final count of one show that the third SubtractLives raises the loss, not
        // RemoveLife.
        var losses = new List<int>();
        for (var fall = 0; fall < 3; fall++)
        {
            lives.RemoveLife();
            losses.Add(lost);
            lives.SubtractLives();
        }
        // The static events outlive this controller, so the handlers come off before the
        // assertions, which would skip the removal if they threw.
        JumpLifeController.OnSubtractLife -= Subtracted;
        JumpLifeController.OnLose -= Lost;

        Assert.Equal((3, 1, 0), (subtracted, lost, lives.CurrentLives));
        Assert.Equal([0, 0, 0], losses);
        Assert.Equal(0, hearts.Shown);
        lives.AddLives();
        Assert.Equal((1, 1), (lives.CurrentLives, hearts.Shown));
        Assert.Equal([true, false, false], hearts._hearts.Select(heart => heart._image.Node.Active));
    }

    /// <summary>
    /// The columns are god mode, maximum, lives before and lives added. With a maximum of 5 and 3
    /// lives nothing is added, so the limit is three and not _maxLives; from 2 lives one is added,
    /// which gives 3.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3, 0)]
    [InlineData(false, 5, 3, 0)]
    [InlineData(true, 3, 3, 0)]
    [InlineData(false, 3, 2, 1)]
    public void A_life_comes_back_only_below_three_whatever_the_maximum_and_never_in_god_mode(bool god, int max, int before, int added)
    {
        var lives = Spawn(new JumpLifeController { _godMode = god, _maxLives = max });
        Step();
        // Set after the first step, so the case's own count replaces whatever the controller
        // started with.
        lives.CurrentLives = before;
        var raised = 0;
        void Added() => raised++;
        JumpLifeController.OnAddLife += Added;
        lives.AddLives();
        JumpLifeController.OnAddLife -= Added;

        Assert.Equal(added, raised);
        Assert.Equal(god ? before : before + added, lives.CurrentLives);
    }

    [Fact]
    public void God_mode_keeps_the_count_and_never_loses()
    {
        var lives = Spawn(new JumpLifeController { _godMode = true });
        Step();
        var lost = false;
        void Lost() => lost = true;
        JumpLifeController.OnLose += Lost;
        // Five falls are more than the three lives, so a counter that still went down would reach
        // its loss.
        for (var fall = 0; fall < 5; fall++)
            lives.SubtractLives();
        JumpLifeController.OnLose -= Lost;

        Assert.Equal(3, lives.CurrentLives);
        Assert.False(lost);
    }

    [Fact]
    public void The_hearts_row_empties_without_failing_and_a_heart_back_after_that_still_shows_none()
    {
        var hearts = AddHearts();
        // Two calls more than there are hearts: Shown goes one below empty and stays at -1. One
        // heart back then brings it just to 0, so no picture lights up.
        for (var loss = 0; loss < 5; loss++)
            hearts.DisableHeart();
        Assert.Equal(-1, hearts.Shown);
        hearts.EnableHeart();
        Assert.Equal(0, hearts.Shown);
        Assert.DoesNotContain(hearts._hearts, heart => heart._image.Node.Active);
    }

    [Fact]
    public void The_offer_answers_a_reward_once_and_ignores_the_close_that_follows()
    {
        var offer = AddOffer();
        var (fails, successes) = (0, 0);
        offer.OnFail += () => fails++;
        offer.OnSucess += () => successes++;
        offer.ShowPanel();

        // Both callbacks arrive for one showing, and the first settles the answer: the later
        // cancel must not add a failure to the success.
        offer.RewardedComplete();
        offer.CancelRewarded();

        Assert.Equal((0, 1), (fails, successes));
        Assert.False(offer._rewardedButton.Interactable || offer._hideButton.Interactable);
    }

    [Fact]
    public void Declining_the_offer_fails_it_once_and_its_buttons_answer_no_more()
    {
        var offer = AddOffer();
        var fails = 0;
        offer.OnFail += () => fails++;
        offer.ShowPanel();

        offer._hideButton.Click();
        offer._hideButton.Click();

        Assert.Equal(1, fails);
        Assert.False(offer._rewardedButton.Interactable || offer._hideButton.Interactable);
    }

    [Fact]
    public void An_ad_watched_for_something_else_leaves_the_offer_alone_until_it_is_shown()
    {
        var offer = AddOffer();
        var answers = 0;
        offer.OnFail += () => answers++;
        offer.OnSucess += () => answers++;

        // The panel has not been shown, so neither callback is an answer, and the button stays
        // usable for the showing that follows.
        offer.RewardedComplete();
        offer.CancelRewarded();
        Assert.Equal(0, answers);
        Assert.True(offer._rewardedButton.Interactable);

        offer.ShowPanel();
        offer.RewardedComplete();
        Assert.Equal(1, answers);
    }

    /// <summary>
    /// Each picture sits on a child node, so switching it off hides the heart without switching off
    /// the node that carries UIHeart.
    /// </summary>
    private static UIHeartsController AddHearts()
    {
        var row = Stage.ActiveScene.AddNode("Hearts");
        UIHeart[] hearts = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            var heart = row.AddNode("Heart");
            return heart.Add(new UIHeart { _image = heart.AddNode("Picture").Add(new Image()) });
        })];
        return row.Add(new UIHeartsController { _hearts = hearts });
    }

    private static JumpRewardedPanel AddOffer()
    {
        var canvas = Stage.ActiveScene.AddCanvas().Node;
        var panel = canvas.AddPanel("Offer").AddSliding(new DefaultMovePanel(), hideBy: new(0, -600));
        var node = panel.Node;
        return node.Add(new JumpRewardedPanel
        {
            _movePanel = panel,
            _rewardedButton = node.AddNode("Watch").Add(new Button()),
            _hideButton = node.AddNode("No").Add(new Button()),
        });
    }
}
