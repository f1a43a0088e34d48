/*
 * Plays the making of one drink as a chain of steps, each of which waits until the bar is ready,
 * then hands something over. PlayCafe runs MakeDrink and then confirms the win; MakeDrink calls
 * the steps in the order that the bar's states follow. Most steps open with WaitForStep, which
 * holds them until the bar's state controller reaches their state, so a step called out of turn
 * waits for a state that is not due. The steps hand things over through Give, which drags or taps
 * by the one shared flag.
 */
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;
using ZideridVelora.Beach.Cafe.States;

using Workbench.Plays.Road;
using Workbench.Plays.Shared;

namespace Workbench.Plays.Cafe;

/// <summary>The steps of a player at the beach bar, from the choice of glass to the decoration.</summary>
internal static class CafeSteps
{
    /// <summary>
    /// Set by MakeDrink and read by Give. Being static, it is shared by all players and keeps its
    /// last value, so a step called on its own follows the latest MakeDrink, or drags if there was
    /// none.
    /// </summary>
    private static bool _taps;

    extension(Player player)
    {
        /// <summary>Makes the whole drink, by dragging or, where taps stand in for drags, by tapping, and confirms the three stars.</summary>
        public void PlayCafe(bool taps = false)
        {
            player.MakeDrink(taps);
            player.ConfirmWin(stars: 3, within: 25);
        }

        public void MakeDrink(bool taps = false)
        {
            // Has to come before the first step, since the steps take no such argument themselves.
            _taps = taps;
            var glass = player.Find<MainGlass>();
            player.ChooseGlass(glass);
            player.AddFruit();
            player.AddIce();
            player.AddMilk();
            player.TurnCrank();
            player.AddToppings(glass);
            player.PourSyrup(glass);
            player.AddCream(glass);
            player.Decorate(glass);
        }

        /// <summary>Carries a thing to where it goes, or taps it when taps stand in for drags.</summary>
        private void Give(Target what, Target to)
        {
            // A tap leaves the destination unused; the game has to send the thing there itself.
            if (_taps)
                player.Tap(what);
            else
                player.Drag(what, to);
        }

        public void ChooseGlass(MainGlass glass)
        {
            player.Step("Choose a glass");
            player.WaitForStep<GlassSelectionState>();
            var icon = player.Find<GlassUI>(icon => icon.Index == 0);
            player.WaitUntil(() => player.CanReach(icon), what: "the glasses are in reach");
            player.Wait(0.6f);
            player.Shot("Glasses");
            player.Give(icon, glass);
            // Later steps use this same glass object, so the step ends only once it holds a chosen
            // glass.
            player.WaitUntil(() => glass.CurrentGlass is not null, what: "the glass stands under the machine");
        }

        public void AddFruit()
        {
            player.Step("Put three fruits into the machine");
            player.WaitForStep<AddFruitState>();
            var machine = player.Find<CocktailMachine>();
            for (var fruit = 0; fruit < CocktailMachine.FruitsCount; fruit++)
            {
                // Looked up afresh each time, as only an active fruit with its collider on can be
                // taken.
                var next = player.Find<CoctailFruit>(item => item.Node.Active && item.myCollider.Enabled);
                player.Give(next, machine.Node.Position2D + new Vector2(0, 2.4f));
                // For the first fruit the count must pass 0, for the second 1. Leaving the state
                // counts as landed too, because the bar may move on before the last count is seen.
                player.WaitUntil(() => machine.CountAddedFruits > fruit || player.Find<CafeStateController>().CurrentState is not AddFruitState,
                    what: "the fruit has landed in the machine");
            }

            player.Shot("Fruit in");
        }

        public void AddIce()
        {
            player.Step("Fetch the ice and drop it in");
            player.WaitForStep<AddedIceState>();
            var plate = player.Find<IcePlate>();
            // An enabled collider alone is not enough: the plate must also be where the player can
            // reach it.
            player.WaitUntil(() => plate._myCollider.Enabled && player.CanReach(plate), what: "the ice plate is in");
            player.Wait(0.3f);
            player.Tap(plate);
            var tongs = player.Find<IceTong>();
            // The tap on the plate readies the tongs; they are carried only once their collider is
            // on.
            player.WaitUntil(() => tongs._myCollider.Enabled, what: "the tongs have the ice");
            player.Give(tongs, player.Find<CocktailMachine>().Node.Position2D + new Vector2(0, 2.4f));
        }

        public void AddMilk()
        {
            player.Step("Pour the milk");
            player.WaitForStep<AddedMilkState>();
            var milk = player.Find<Milk>();
            player.WaitUntil(() => milk._myCollider.Enabled && player.CanReach(milk), what: "the milk is in");
            player.Wait(0.5f);
            // No landing is awaited here; the crank's wait for its own state covers it.
            player.Give(milk, player.Find<CocktailMachine>().Node.Position2D + new Vector2(0, 2.4f));
        }

        /// <summary>Turns the crank clockwise, a small step at a time, until the glass is full.</summary>
        public void TurnCrank()
        {
            player.Step("Turn the crank until the glass is full");
            player.WaitForStep<CreateCoctailState>();
            var crank = player.Find<CoctailMachinePen>();
            player.WaitUntil(() => crank.IsReady && player.CanReach(crank), what: "the crank can be turned");
            player.Wait(0.8f);
            var centre = crank.Node.Position2D;
            // 192 points, 30 degrees apart, make 16 full turns at a radius of 1.2. The minus sign
            // makes them clockwise: step 0 is right of the centre, step 3 (-90 degrees) straight
            // below it. At 0.08 s each, the trace takes about 15 s.
            var points = Enumerable.Range(0, 12 * 16).Select(step =>
            {
                var angle = -step * 30 * (MathF.PI / 180);
                return (Target)(centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.2f));
            }).ToList();
            player.Trace(points, secondsEach: 0.08f);
            // Confirms that the turning filled the glass, and is also the state wait for the
            // toppings, which have none of their own.
            player.WaitForStep<AddedSecondIngredients>(within: 8);
        }

        public void AddToppings(MainGlass glass)
        {
            player.Step("Drop three toppings into the glass");
            for (var topping = 0; topping < MainGlass.ToppingsCount; topping++)
            {
                // The toppings are caught on the move, and one already joined to the glass is
                // passed over. The search below repeats this condition and must stay the same, or
                // it could pick another topping than the one waited for.
                player.WaitUntil(() => player.Sees<CoctailIngridient>(item => item.myCollider.Enabled && item.Mover.IsMove && !item.IsConnectedGlass),
                    what: "a topping can be taken");
                var next = player.Find<CoctailIngridient>(item => item.myCollider.Enabled && item.Mover.IsMove && !item.IsConnectedGlass);
                player.Give(next, glass);
                player.Wait(0.9f);
            }

            player.Shot("Toppings in");
        }

        public void PourSyrup(MainGlass glass)
        {
            player.Step("Pour a syrup");
            player.WaitForStep<SyrupState>();
            var bottle = player.Find<Syrup>();
            player.WaitUntil(() => bottle.myCollider.Enabled && player.CanReach(bottle), what: "the syrups are in");
            // Nothing is checked after the pour; the cream's wait for its state shows whether it
            // was taken.
            player.Give(bottle, glass);
        }

        public void AddCream(MainGlass glass)
        {
            player.Step("Add the cream");
            player.WaitForStep<AddedWhippedCreamState>();
            var cream = player.Find<WhippedCreamBotlle>();
            player.Wait(1.2f);
            player.WaitUntil(() => player.CanReach(cream), what: "the cream is in");
            player.Give(cream, glass);
        }

        public void Decorate(MainGlass glass)
        {
            player.Step("Put a parasol on the glass");
            player.WaitForStep<AddedDecorState>();
            // Matches the type as well as the index, so that an icon of another type with index 0
            // is not taken.
            var parasol = player.Find<CoctailDecorUI>(icon => icon.Index == 0 && icon.Type == DecorType.Decor);
            player.WaitUntil(() => player.CanReach(parasol), what: "the decorations are in");
            player.Wait(1);
            player.Shot("Decorations");
            player.Give(parasol, glass);
            // Reaching this state shows that the parasol was accepted and the drink is finished.
            player.WaitForStep<ShowDrinkState>();
            player.Wait(1);
            player.Shot("The drink");
        }

        // Finds the controller again at each check and tests with "is", so a state derived from T
        // passes too. The state's type name goes into the wait's description, which tells which
        // step was being waited for.
        private void WaitForStep<T>(float within = Player.Patience) where T : BaseCafeState =>
            player.WaitUntil(() => player.Find<CafeStateController>().CurrentState is T, within, what: $"the bar is at {typeof(T).Name}");
    }
}

/// <summary>
/// Leaves taps at its default, so the round is played by dragging, up to the confirmed win.
/// </summary>
internal sealed record CafeRound() : GameRound(Scenes.BeachCafe, player => player.PlayCafe());
