/*
 * Tests the barbecue's parts one by one on hand-built nodes: the state sequence, the coals, the
 * tongs and the plate. Each test spawns its part, takes a Step before using it, and then sends
 * more input than the part can accept. Layer and Script supply transparent sprites and states that
 * merely count their calls.
 */
using ZideridVelora.Common.Flow;
using ZideridVelora.Picnic.BBQ.Coal;
using ZideridVelora.Picnic.BBQ.Flow;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Items;

namespace ZideridVelora.Picnic.Tests.BBQ;

public sealed class BBQRulesTests : EngineTest
{
    [Fact]
    public void Each_state_ends_once_and_a_report_from_a_state_that_is_not_running_is_ignored()
    {
        var (first, second, last) = (Spawn(new Script()), Spawn(new Script()), Spawn(new Script()));
        var controller = Spawn(new BBQStateController { _bbqStates = [first, second, last] });
        var gameOver = 0;
        void Over() => gameOver++;
        // The event is static, so the handler is taken off again below, before the last checks.
        BaseGameController.OnGameOver += Over;
        Step();

        // The first reports twice, as a late stroke beside the fade would; then the last reports out of turn.
        first.SetCompleteState();
        first.SetCompleteState();
        last.SetCompleteState();
        // The second report from the first state would otherwise have ended the second state as
        // well, and the last state's report would have skipped the order.
        Assert.Equal((1, 1, 0), (first.Ended, second.Started, last.Started));
        Assert.Same(second, controller.CurrentState);

        second.SetCompleteState();
        last.SetCompleteState();
        last.SetCompleteState();
        BaseGameController.OnGameOver -= Over;
        Assert.Equal((1, 1, 1), (second.Ended, last.Started, last.Ended));
        // No state is current after the last one ends, so its repeated report finds nothing to end
        // and game over is raised once.
        Assert.Null(controller.CurrentState);
        Assert.Equal(1, gameOver);
    }

    [Fact]
    public void Seven_strokes_of_the_fan_light_the_coals_a_quarter_at_a_time_and_light_them_once()
    {
        var (unlit, small, large) = (Layer(), Layer(), Layer());
        var coals = Spawn(new CoalController { _notFireCoal = [unlit], _smallFiredSprite = [small], _largeFiredSprite = [large] });
        var lit = 0;
        coals.OnFinishIgniteCoals += () => lit++;
        Step();

        List<(float Small, float Large)> glow = [];
        for (var stroke = 0; stroke < 9; stroke++)
        {
            coals.IgniteCoal();
            // A little longer than one fade, so each reading is a settled value and not one on the
            // way.
            Run(1.1f);
            glow.Add((MathF.Round(small.Color.A, 2), MathF.Round(large.Color.A, 2)));
        }

        // The small glow gains 0.25 a stroke and is full at the fourth, which already gives the
        // large glow its first quarter. The seventh fills the large one and reports the coals lit;
        // strokes eight and nine change nothing.
        Assert.Equal([(0.25f, 0f), (0.5f, 0), (0.75f, 0), (1, 0.25f), (1, 0.5f), (1, 0.75f), (1, 1), (1, 1), (1, 1)], glow);
        Assert.Equal(1, lit);
    }

    [Fact]
    public void A_stroke_during_a_fade_cuts_it_off_and_the_next_fade_starts_from_there()
    {
        var small = Layer();
        var coals = Spawn(new CoalController { _notFireCoal = [], _smallFiredSprite = [small], _largeFiredSprite = [Layer()] });
        Step();
        coals.IgniteCoal();
        Run(0.5f);
        var halfWay = small.Color.A;
        coals.IgniteCoal();
        Step();

        // Half a second in, the glow must lie strictly between 0 and the first target of 0.25.
        Assert.InRange(halfWay, 0.05f, 0.24f);
        // One step after the second stroke the glow has barely moved from halfWay: it neither
        // jumps to 0.25 nor falls back to 0.
        Assert.InRange(small.Color.A, halfWay, halfWay + 0.05f);
        Run(1.1f);
        // Both strokes count although the first fade was cut short, so the target is 2 × 0.25.
        Assert.Equal(0.5f, small.Color.A, 2);
    }

    [Fact]
    public void Jaws_that_close_below_zero_stay_closed_and_open_no_further_than_their_open_angle()
    {
        var tongs = Stage.ActiveScene.AddNode("Hinge");
        var (left, right) = (tongs.AddNode("Left"), tongs.AddNode("Right"));
        var jaws = tongs.Add(new BBQTweezersAnimator { _pivotL = left, _pivotR = right, _closedZ = -2, _startZL = 5, _animSpeed = 20 });
        Step();

        jaws.SetItemInTweezers(true);
        Run(2);
        // The right jaw mirrors the left, so -2 on one is 2 on the other.
        Assert.Equal(-2, jaws.Angle, 3);
        Assert.Equal(2, right.LocalAngle, 3);

        jaws.SetItemInTweezers(false);
        Run(2);
        // The angle may be read as 355 instead of -5, so it is made signed before comparing.
        Assert.Equal((5f, -5f), (MathF.Round(jaws.Angle, 3), MathF.Round(Signed(right.LocalAngle), 3)));
    }

    [Fact]
    public void A_plate_fills_its_slots_in_turn_each_above_the_last_and_ignores_food_once_full()
    {
        var plate = Stage.ActiveScene.AddNode("Plate");
        FoodOnPlate[] slots = [.. Enumerable.Range(0, 4).Select(slot =>
        {
            var node = plate.AddNode($"Slot {slot}");
            return node.Add(new FoodOnPlate { _foodSpite = node.AddSprite(null), _shadowSprite = node.AddSprite(null) });
        })];
        var plated = plate.Add(new Plate { _foodsOnPlate = [.. slots], _spriteTransforms = [.. slots.Select(slot => slot.Node)] });
        var full = 0;
        plated.OnAllFoodInPlate += () => full++;
        Step();

        var meal = new BBQItemMealSO { _finalySprite = "Picnic/BBQ/corn-done" };
        // Five pieces for four slots: the last must neither overwrite a slot nor raise the event
        // again.
        for (var piece = 0; piece < 5; piece++)
            plated.SetFoodInPlate(meal);

        Assert.Equal(1, full);
        // Each slot's food is drawn 3 above the one before, while the shadows all share order 2,
        // beneath the lowest food.
        Assert.Equal([3, 6, 9, 12], slots.Select(slot => slot._foodSpite.SortingOrder));
        Assert.All(slots, slot => Assert.Equal(2, slot._shadowSprite.SortingOrder));
        Assert.Equal(0, plated.EmptySlots);
    }

    /// <summary>
    /// Maps 355 to -5 and leaves 180 as it is.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    private static SpriteRenderer Layer()
    {
        var layer = Spawn(new SpriteRenderer());
        // Starts fully transparent, so the alpha read later comes from the fade alone.
        layer.Color = Color.White.WithAlpha(0);
        return layer;
    }

    private sealed class Script : BaseBBQState
    {
        public int Started { get; private set; }

        public int Ended { get; private set; }

        public override void StateStartedLogic() => Started++;

        public override void EndState() => Ended++;
    }
}
