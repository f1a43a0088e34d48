/*
 * Plays the two-step lesson in which a hand taps an item and then swipes until the diver swims.
 * The constructor prepares a diver and one tutorial item, Start creates the service, and JumpIn
 * sends the item and reports the end of the jump. Start has to come before JumpIn, because the
 * item travels by an event that reaches only those already subscribed. The tests then tap or
 * remove the item, move the diver, and read the hands, CanMove and the stored completion.
 */
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Tutorial;
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Tutorials;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Diver.Tutorial;

using Diver = ZideridVelora.Beach.Diver.Diver.Diver;

public sealed class TutorialServiceTests : EngineTest
{
    private readonly Items _items = new();
    private readonly Diver _diver;
    private readonly ItemShootingButton _item;

    public TutorialServiceTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        GameLoop.Discover(typeof(FingerTutorial).Assembly);
        GameLoop.Discover(typeof(BoatFactory).Assembly);
        _diver = DiverTemplates.DefaultDiver().Copy(new Vector3(0, 2, 0));
        _diver.SetModel(new DiverModel(new DiverClampData(), 5, 5, 1));
        _diver.Construct(new NoAir(), new BoatFactory().GetBoat(), null, null);
        var node = Stage.ActiveScene.AddNode("Item", new(3, -2));
        node.AddBoxCollider(new(0.8f, 0.8f), trigger: true);
        _item = node.Add(new ItemShootingButton { _canBeClicked = true, _isTutorialItem = true });
    }

    private static List<Finger> ShownHands => Stage.FindAll<Finger>();

    private TutorialService Start(AspectRatio aspect = AspectRatio.Normal) => new(_diver, _items, Spawn(new Runner()), aspect);

    /// <summary>
    /// Sends the item before the jump ends, so that the lesson has its target when the diver lands,
    /// then waits for a hand. It fails when none appears within 2 s, so it cannot serve a test that
    /// expects no hand.
    /// </summary>
    private void JumpIn()
    {
        _items.Send(_item);
        _diver.HandleEndOfJumpFromBoat();
        RunUntil(() => ShownHands.Count > 0, withinSeconds: 2);
    }

    [Fact]
    public void The_lesson_holds_the_diver_while_a_hand_taps_the_item_then_swipes_until_it_swims_and_is_remembered()
    {
        var lesson = Start();
        JumpIn();
        var hand = Assert.Single(ShownHands).Node;
        // The hand points half a unit below the item's centre: the item is at (3, -2), the hand at
        // (3, -2.5).
        Assert.Equal(new Vector2(3, -2.5f), hand.Position2D);
        Run(1);
        Assert.False(_diver.CanMove);

        _item.OnColliderDown();
        Run(0.2f);
        Assert.True(_diver.CanMove);
        Assert.Single(ShownHands);
        // The tap frees the diver and one hand remains for the swipe, but the lesson counts as
        // done only after the diver has swum.
        Assert.False(TutorialService.CheckForTutorialCompleted());

        // Pushing the body directly stands for the player's swipe; the lesson needs to see only
        // that the diver moves.
        _diver.Node.Require<RigidBody>().Velocity = new(2, 0);
        Step(2);
        Assert.Empty(ShownHands);
        Assert.Equal(1, Prefs.GetInt(TutorialService.TutorialKey));
        lesson.Disable();
    }

    [Fact]
    public void The_chosen_item_taken_by_touch_ends_the_tap_step_too()
    {
        Start();
        JumpIn();
        // Switching the node off without a tap stands for an item picked up by touch. The step
        // must notice that too, or the diver would stay held.
        _item.Node.Active = false;
        Run(0.2f);
        Assert.True(_diver.CanMove);
    }

    [Fact]
    public void A_lesson_once_done_is_never_shown_again()
    {
        // Marked as done before the service exists, and the jump is written out here because
        // JumpIn would wait for a hand that must not come.
        TutorialService.SetTutorialCompleted();
        Start();
        _items.Send(_item);
        _diver.HandleEndOfJumpFromBoat();
        Run(1);
        Assert.Empty(ShownHands);
        Assert.True(_diver.CanMove);
    }

    /// <summary>
    /// The four-to-three scale is three quarters of the normal one: 0.7 × 0.75 = 0.525.
    /// </summary>
    [Theory]
    [InlineData(AspectRatio.Normal, 0.7f)]
    [InlineData(AspectRatio.FourThree, 0.525f)]
    internal void The_hand_is_smaller_on_a_four_to_three_screen(AspectRatio aspect, float scale) =>
        Assert.Equal(scale, Start(aspect).FingerScale.X, 4);

    private sealed class Items : IBeachItemControllerEventHandler
    {
        public event Action<ItemShootingButton>? OnTutorialInitSendItem;

        /// <summary>
        /// With no service subscribed the send does nothing and the item is lost; it is not kept
        /// for a later subscriber.
        /// </summary>
        public void Send(ItemShootingButton item) => OnTutorialInitSendItem?.Invoke(item);
    }

    private sealed class NoAir : IAirService
    {
        public void StartUsingAir() { }

        public void StartRefilling() { }

        public void ApplyBonus(float amount, bool addition) { }
    }

    private sealed class Runner : RoutineHost;
}
