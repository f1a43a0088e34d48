/*
 * Plays the barbecue in its loaded scene. Most tests start from CookOn, which picks a tool and
 * skips ahead to the cooking state, and then tap cards, skewers or sauce at awkward moments. Waits
 * are part of each test: RunUntil lets running tweens or state changes finish, while calls without
 * a wait between them are meant to collide.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Usables;
using ZideridVelora.Party.Orders;
using ZideridVelora.Picnic.BBQ.Brazier;
using ZideridVelora.Picnic.BBQ.Flow;
using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Scene;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.BBQ;

public sealed class BBQSceneTests : EngineTest
{
    [Fact]
    public void A_card_tapped_once_every_skewer_is_full_goes_nowhere()
    {
        var controller = CookOn(BBQType.Brazier);
        var skewers = Stage.Find<SkewerController>()!;
        var cards = Stage.FindAll<FoodUI>();
        // The skewers must have stopped moving in before the cards are tapped.
        RunUntil(() => skewers.Skewers.All(skewer => !skewer.Node.IsTweening()), withinSeconds: 5);

        // Three skewers of three pieces take nine taps, so the last two have nowhere to go. The
        // remainder goes round the cards again when there are fewer cards than taps.
        for (var tap = 0; tap < 11; tap++)
        {
            cards[tap % cards.Count].ClickButton();
            Run(0.3f);
        }

        // The index has moved past the last skewer, 2, and the extra taps must not push it
        // further.
        Assert.Equal(3, skewers.CurrentSkewer);
        Assert.All(skewers.Skewers, skewer => Assert.Equal(3, skewer.FoodCount));
        Assert.IsType<BBQCookingFoodState>(controller.CurrentState);
    }

    [Fact]
    public void The_client_and_the_guests_but_the_host_and_papa_wait_for_the_meal_three_at_most()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(BBQScene).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        var order = OrderController.Order.orderParams;
        order.ClearGuests();
        // Papa and Orvina are left out. The client, Ilvessa and Mama then fill the three places,
        // so Dorrik, though allowed, is the one too many.
        foreach (var kind in (CharacterType[])[CharacterType.Papa, CharacterType.Orvina, CharacterType.Ilvessa, CharacterType.Mama, CharacterType.Dorrik])
            order.AddGuest(CharacterProfiles.Of(kind).ToEmptyCharacterParam());
        Stage.LoadNow(nameof(Scenes.PicnicBBQ));
        Run(0.5f);

        var serving = Stage.Find<BBQMovePersonToTableState>()!;
        var seated = serving.SpawnedClients.Select(node => node.Require<Character>().CharacterType).ToList();
        Assert.Equal([order.ClientParams.characterType, CharacterType.Ilvessa, CharacterType.Mama], seated);
        // An index equal to the length wraps round to the first way point.
        Assert.Same(serving.GetWayPoint(0), serving.GetWayPoint(serving._wayPoints.Length));
    }

    [Fact]
    public void A_tap_on_a_skewer_while_another_turns_alone_is_ignored_and_the_next_after_it_turns()
    {
        CookOn(BBQType.Brazier);
        var skewers = Stage.Find<SkewerController>()!;
        RunUntil(() => skewers.Skewers.All(skewer => !skewer.Node.IsTweening()), withinSeconds: 5);
        var (first, second) = (skewers.Skewers[0]._FoodPivot, skewers.Skewers[1]._FoodPivot);

        // Skewer 0 starts to turn, skewer 1 is refused because of it, and 7 is no skewer at all
        // and must be ignored without failing.
        skewers.RotarOneSkewers(0);
        skewers.RotarOneSkewers(1);
        skewers.RotarOneSkewers(7);
        Step();
        Assert.Equal((true, false), (first.IsTweening(), second.IsTweening()));

        // One second is enough for the first turn to end, after which the same tap on skewer 1 is
        // accepted.
        Run(1);
        skewers.RotarOneSkewers(1);
        Step();
        Assert.True(second.IsTweening());
    }

    [Fact]
    public void Food_left_flagged_as_used_is_cleared_when_the_barbecue_starts_and_the_grill_fills()
    {
        // As a card of an earlier barbecue would leave it: its food still marked as on the grill.
        CookOn(BBQType.Grill, () =>
        {
            // Runs after loading but before the first frame, so the flags are already set when the
            // barbecue starts and has to clear them.
            foreach (var card in Stage.FindAll<FoodGrillUI>(includeInactive: true))
                card.BBQItem!.UsedItem();
        });
        var grill = Stage.Find<GrillController>()!;
        var full = 0;
        grill.OnAllFoodInGrill += () => full++;

        foreach (var card in Stage.FindAll<FoodGrillUI>())
        {
            card.SetMealOnGrill(grill);
            // Each piece gets time to settle on the grill before the next card is used.
            Run(1);
        }

        // Had a flag survived, its card would have placed nothing and the count would stay below
        // 7.
        Assert.Equal((7, 1), (grill.PlacedCount, full));
        Assert.Null(grill.GetMealPoint());
        // The brazier hands out no places at all: a card that asks it finds none, as on a full grill.
        Assert.Null(Stage.Find<BrazierController>(includeInactive: true)!.GetMealPoint());
    }

    [Fact]
    public void A_stroke_or_a_tap_while_the_sauce_step_ends_does_not_end_it_again()
    {
        var controller = CookOn(BBQType.Grill);
        // Skipping the cooking leads to the applying state only after a while, hence the wait; the
        // second skip reaches the sauce at once.
        controller.SkipState();
        RunUntil(() => controller.CurrentState is BBQApplyngFoodState, withinSeconds: 5);
        controller.SkipState();
        var sauce = Assert.IsType<BBQSouseState>(controller.CurrentState);
        Run(3);
        var ends = 0;
        void Ended() => ends++;
        BBQSouseState.OnSouseStateEnd += Ended;

        // A line longer than the threshold ends the step. The calls after it arrive before the
        // next state has begun, and none of them may end it again.
        sauce.OnSauseLineAdded(sauce.Threshold + 1);
        sauce.OnSauseAdded();
        sauce.OnSauseLineAdded(3);
        sauce.OnSauseAdded();
        sauce.SkipState();
        RunUntil(() => controller.CurrentState is BBQMovePersonToTableState, withinSeconds: 6);
        // Leaves time for a late second ending to show up in the count.
        Run(1);
        BBQSouseState.OnSouseStateEnd -= Ended;

        Assert.Equal(1, ends);
        Assert.IsType<BBQMovePersonToTableState>(controller.CurrentState);
    }

    // The scene as a child reaches it, taken quickly through the tool, the coal and the fire to the food.
    private static BBQStateController CookOn(BBQType tool, Action? beforeStart = null)
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(BBQScene).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        Stage.LoadNow(nameof(Scenes.PicnicBBQ));
        // The hook needs the loaded scene's objects, but has to act before Run lets them start.
        beforeStart?.Invoke();
        Run(1);
        Stage.Find<BBQToolSelection>()!.SetBBQInstrument(tool);
        var controller = Stage.Find<BBQStateController>()!;
        RunUntil(() => controller.CurrentState is BBQSetCoalState, withinSeconds: 5);
        // Two skips in a row, past the coal and then the fire; no time needs to pass between them.
        controller.SkipState();
        controller.SkipState();
        Assert.IsType<BBQCookingFoodState>(controller.CurrentState);
        // Lets the cooking state settle before a test begins to tap.
        Run(1.5f);
        return controller;
    }
}
