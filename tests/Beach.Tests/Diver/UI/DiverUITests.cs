/*
 * Checks the dive HUD: its panels, pause handling, star result, item counter, chest and exit
 * button. Each test opens its own HUD, and those that involve the diver call Ui.Init first. They
 * then finish a jump, set a pause, change a value or call the chest, let the animations run and
 * compare what the HUD shows. Many expected places come from the chest's own fields, so those
 * checks follow the layout.
 */
using ZMR.Core;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Common.Observable;

namespace ZideridVelora.Beach.Tests.Diver.UI;

public sealed class DiverUITests : EngineTest
{
    private readonly DiverHud _hud;
    private readonly FakeDiver _diver = new();

    public DiverUITests() => _hud = HudScene.Open();

    private DiverUI Ui => _hud.UI;

    [Fact]
    public void The_panels_come_in_once_the_diver_is_in_the_sea_and_leave_at_the_finish()
    {
        Ui.Init(_diver);
        Run(1);
        // Init alone must show nothing, even after a second; the panels wait for the end of the
        // jump.
        Assert.False(Ui.AirSliderBarView.IsShown || Ui.ItemCountView.IsShown);

        _diver.FinishJump();
        Run(1.2f);
        Assert.True(Ui.AirSliderBarView.IsShown && Ui.ItemCountView.IsShown);
        Assert.Equal(Ui.Chest._showedPos, Ui.Chest.RectNode.AnchoredPosition);
        // The HUD has to let go of the jump event once it has been used, or a later jump would
        // bring the panels in again.
        Assert.Equal(0, _diver.JumpListeners);

        Ui.HideRequiredPanelsUponFinish();
        Run(1);
        Assert.False(Ui.AirSliderBarView.IsShown || Ui.ItemCountView.IsShown);
        Assert.Equal(Ui.Chest._hiddenPos, Ui.Chest.RectNode.AnchoredPosition);
    }

    [Fact]
    public void A_pause_hides_the_whole_hud_and_resuming_shows_it_again()
    {
        var canvas = _hud.Canvas.Canvas!;
        PauseManager.SetPause(true);
        Assert.False(canvas.Enabled);
        PauseManager.SetPause(false);
        Assert.True(canvas.Enabled);

        // An inactive HUD must not react to the pause, so its canvas stays enabled.
        Ui.Node.Active = false;
        PauseManager.SetPause(true);
        Assert.True(canvas.Enabled);
        // The pause is global state, so it is lifted again before the test ends.
        PauseManager.SetPause(false);
    }

    /// <summary>
    /// Only one star gives the negative caption; zero stars gets the positive one, like two and
    /// three. The final 1 in the comparison requires that the star service is asked just once for a
    /// result.
    /// </summary>
    [Theory]
    [InlineData(0, ResultTextKind.Positive)]
    [InlineData(1, ResultTextKind.Negative)]
    [InlineData(2, ResultTextKind.Positive)]
    [InlineData(3, ResultTextKind.Positive)]
    public void One_star_is_told_kindly_as_a_try_and_more_as_a_win(int stars, ResultTextKind caption)
    {
        var service = new Stars(stars);
        var result = Ui.GetCurrentResult(service);

        Assert.Equal((stars, (int)caption, 1), (result.StarAmount, (int)result.ResultTextType, service.Asked));
    }

    [Fact]
    public void The_counter_shows_how_many_are_found_of_how_many()
    {
        var current = new ObservableValue<int>(0);
        _hud.CountView.Construct(current, new ObservableValue<int>(7));
        current.Value = 3;

        Assert.Equal(("3", "7"), (_hud.CountView._currentAmountText.Text, _hud.CountView._maxAmountText.Text));
        // Once its node is inactive the counter stops following the value, so the text stays at 3
        // although the value becomes 4.
        _hud.CountView.Node.Active = false;
        current.Value = 4;
        Assert.Equal("3", _hud.CountView._currentAmountText.Text);
    }

    /// <summary>
    /// The first opening shows no treasure because nothing has arrived yet; the finish closes the
    /// chest and frees the trailing particle from the item, and the second opening gleams. The
    /// heart puff is on 0.7 s after the arrival and gone by 2.3 s.
    /// </summary>
    [Fact]
    public void The_chest_gleams_with_treasure_only_when_opened_after_an_item_has_arrived()
    {
        var chest = Ui.Chest;
        Ui.Init(_diver);
        var item = Node.Create("Item");

        chest.ResponseToStartOfFoundMove(item);
        Assert.True(chest.IsOpened);
        Assert.False(chest._treasures.Active);
        Assert.Same(item, chest._followParticle.Node.Parent);

        chest.ResponseToFinishOfFoundMove();
        Assert.False(chest.IsOpened || chest._treasures.Active);
        Assert.Null(chest._followParticle.Node.Parent);
        Run(0.7f);
        Assert.True(chest._heartPoofParticle.Active);
        Run(1.6f);
        Assert.False(chest._heartPoofParticle.Active);

        chest.ResponseToStartOfFoundMove(item);
        Assert.True(chest._treasures.Active && chest._shineParticle.TrueForAll(shine => shine.Active));
    }

    [Fact]
    public void At_the_showcase_the_chest_rises_to_its_place_grows_and_opens_before_the_showcase_goes_on()
    {
        var chest = Ui.Chest;
        Ui.Init(_diver);
        var opened = 0;
        chest.ShowForFoundItemsAppearance(() => opened++);

        // After 0.5 s the chest is in place but the callback has not run. It runs once within the
        // next 0.5 s, when the chest is open and 2.5 times its size, so the showcase does not
        // start too early.
        Run(0.5f);
        Assert.Equal(0, opened);
        Assert.Equal(chest._itemPanelPos.AnchoredPosition, chest.RectNode.AnchoredPosition);
        Run(0.5f);
        Assert.Equal((1, true), (opened, chest.IsOpened));
        Assert.Equal(new Vector3(2.5f), chest.RectNode.LocalScale);

        chest.Show(false);
        Run(0.5f);
        Assert.Equal(new Vector2(0, -637), chest.RectNode.AnchoredPosition);
    }

    [Fact]
    public void The_exit_button_bounces_acts_and_takes_no_more_presses_until_let_again()
    {
        var button = _hud.Canvas.AddButton(UiArt.Disc);
        var exit = button.Node.Add(new ExitButton());
        var (acted, clicked) = (0, 0);
        exit.Init(() => acted++);
        exit.OnClicked += () => clicked++;

        // One click both acts and notifies, and locks the button at once. The bounce passes 1.1
        // times the size at 0.2 s and is back to exactly one by 0.8 s; MakeInteractable then lets
        // the button take presses again.
        button.Click();
        Assert.Equal((1, 1, false), (acted, clicked, button.Interactable));
        Run(0.2f);
        Assert.True(button.Node.LocalScale.X > 1.1f);
        Run(0.6f);
        Assert.Equal(Vector3.One, button.Node.LocalScale);

        exit.MakeInteractable();
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Compared with the HUD's caption type by number, so the order matters: Positive has to stay 0
    /// and Negative 1.
    /// </summary>
    public enum ResultTextKind { Positive, Negative }

    private sealed class Stars(int stars) : IStarCountService
    {
        /// <summary>
        /// Counts the calls, so that a test can tell one reading of the stars from several.
        /// </summary>
        public int Asked { get; private set; }

        public int GetEarnedStarAmount()
        {
            Asked++;
            return stars;
        }
    }
}
