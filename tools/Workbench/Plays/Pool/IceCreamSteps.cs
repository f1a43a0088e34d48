/*
 * Plays the ice-cream kiosk for a player, from the servings on offer to the win panel.
 * MakeIceCream runs the steps in the order of the kitchen's states: each step acts and then waits
 * for the state that the next one starts from, so none can be skipped or moved. The serving picked
 * first is handed to the later steps, which drop things on it and read their progress from it.
 * Whether most of them tap or drag is decided by one static flag.
 */
using ZideridVelora.Pool.IceCream;

namespace Workbench.Plays.Pool;

/// <summary>The steps of a player at the pool's ice-cream kiosk, from the serving to the decoration.</summary>
internal static class IceCreamSteps
{
    /// <summary>
    /// Static, so it outlives a round: a step called on its own follows the last MakeIceCream, or
    /// drags if none has run yet.
    /// </summary>
    private static bool _taps;

    extension(Player player)
    {
        /// <summary>Builds the whole ice cream by dragging or, where taps stand in for drags, by tapping; and confirms three stars.</summary>
        public void MakeIceCream(bool taps = false)
        {
            // Has to be set before the first step, as the steps take no such parameter themselves.
            _taps = taps;
            var serving = player.ChooseServing();
            player.PlaceContainer(serving);
            player.AddBalls(serving);
            player.PourSauce(serving);
            player.StickSpoon(serving);
            player.Decorate(serving);
            player.Step("Show the ice cream to the client");
            player.ConfirmWin(stars: IceCreamController.Stars, within: 20);
        }

        // Compares the controller's current state by type, so T must name the state that the
        // kitchen enters next. The type's name goes into the wait's description, which tells which
        // step got stuck.
        private void WaitForKitchenStep<T>(float within = 12) where T : IceCreamState
        {
            var controller = player.Find<IceCreamController>();
            player.WaitUntil(() => controller.CurrentState is T, within, what: $"the kitchen is at {typeof(T).Name}");
        }

        // Returns the serving behind the button that was picked, not the button; the later steps
        // need this very object.
        public IceCream ChooseServing()
        {
            player.Step("The client walks up; pick a serving");
            player.WaitForKitchenStep<ChooseIceCreamTypeState>(within: 15);
            var buttons = player.FindAll<IceCreamButton>();
            // Waits for all the buttons, not just one, because the random pick below can fall on
            // any of them.
            player.WaitUntil(() => buttons.TrueForAll(button => button.IsInteractable), what: "the servings are offered");
            player.Wait(0.4f);
            player.Shot("Servings");
            var button = Dice.Pick(buttons);
            player.Tap(button);
            player.WaitForKitchenStep<IceCreamChooseCone>();
            // The tap must switch off the whole choice, the tapped button included.
            player.Expect(buttons.TrueForAll(each => !each.IsInteractable), "only one serving can be chosen");
            return button.Serving;
        }

        public void PlaceContainer(IceCream serving)
        {
            player.Step("Put a container on the serving");
            var cones = player.FindAll<ConeUI>();
            player.WaitUntil(() => cones.Exists(cone => !cone.IsDisabled), what: "the containers are offered");
            player.Wait(0.4f);
            player.Shot("Containers");
            // Takes the first container in the list, so this step plays the same way each time,
            // unlike the random serving and sauce.
            var free = cones[0];
            if (_taps)
                player.Tap(free);
            else
                player.Drag(free, serving.Node.Position2D + new Vector2(0, 1), seconds: 0.8f);
            player.WaitUntil(() => free.DragObject.IsPlaced, what: "the container sits on the serving");
            player.WaitForKitchenStep<AddedIceCreamState>();
        }

        public void AddBalls(IceCream serving)
        {
            player.Step("Carry three balls onto the serving");
            var state = player.Find<AddedIceCreamState>();
            var spoons = player.FindAll<SpoonWithBallIceCream>();
            // Each pass carries one ball and waits until it is counted, so the next carry can't
            // begin while the count is still behind.
            for (var ball = 0; ball < AddedIceCreamState.MaxCountAddedIce; ball++)
            {
                player.WaitUntil(() => spoons.Exists(spoon => spoon.CanBePickedUp), what: "a scoop can be picked up");
                player.Wait(0.3f);
                if (ball == 0)
                    player.Shot("The tubs");
                // The filter runs anew for each ball, since the scoops that can be picked up
                // change. The index ball % 2 goes 0, 1, 0 for the first three balls, so the second
                // comes from another scoop than the first in the list.
                var spoon = spoons.Where(each => each.CanBePickedUp).ElementAt(ball % 2);
                if (_taps)
                    player.Tap(spoon.Node.Position2D + new Vector2(0, 0.1f));
                else
                    player.Drag(spoon.Node.Position2D + new Vector2(0, 0.1f), serving.Node.Position2D + new Vector2(0, 1.6f), seconds: 0.8f);
                // The count must be exactly one higher than before this ball: 1 after the first, 2
                // after the second.
                player.WaitUntil(() => state.CountAddedIce == ball + 1, what: $"ball {ball + 1} is on its way");
            }

            // A ball is counted while it is still on its way, so the landing of all of them is
            // awaited separately.
            player.WaitUntil(() => serving.Balls.All(ball => ball.IsSetIce), what: "three balls sit on the serving");
            player.Shot("Three balls");
            player.WaitForKitchenStep<IceCreamSaucesState>();
        }

        public void PourSauce(IceCream serving)
        {
            player.Step("Pour a sauce");
            var sauces = player.FindAll<IceCreamSauce>();
            player.WaitUntil(() => sauces.TrueForAll(sauce => sauce.IsWaiting), what: "the sauces wait");
            player.Wait(0.3f);
            var sauce = Dice.Pick(sauces);
            if (_taps)
                player.Tap(sauce);
            else
                player.Drag(sauce, serving.Node.Position2D + new Vector2(0, 1.8f), seconds: 0.8f);
            player.WaitUntil(() => sauce.IsChooseMe, what: "the sauce is chosen");
            // The pause lets the pouring get going, so that the picture shows it and not just the
            // choice.
            player.Wait(1.5f);
            player.Shot("Pouring");
            player.WaitForKitchenStep<IceCreamSpoonState>();
        }

        public void StickSpoon(IceCream serving)
        {
            player.Step("Pull a spoon out of its list and stick it in");
            var entries = player.FindAll<IceCreamSpoonUI>();
            // Takes the second entry, so the list must hold at least two spoons.
            var entry = entries[1];
            player.WaitUntil(() => player.CanReach(entry), what: "the spoons are offered");
            player.Wait(0.6f);
            player.Shot("Spoons");
            if (_taps)
            {
                player.Tap(entry);
            }
            else
            {
                player.Down(entry);
                // Fingers[0] is the finger pressed just above, so this needs the Down before it.
                // The first move is in screen pixels, 140 to the left: from x 900 to x 760. Only
                // the second move aims at a place in the scene, above the serving.
                player.MoveTo(Target.Pixel(player.Fingers[0] - new Vector2(140, 0)), 0.3f);
                player.MoveTo(serving.Node.Position2D + new Vector2(0.3f, 2), 0.6f);
                player.Wait(0.3f);
                player.Up();
            }
            player.WaitUntil(() => serving.IsSpoonSet, what: "the spoon is in the ice cream");
            player.WaitForKitchenStep<IceCreamDecorState>();
        }

        // Taps whatever the flag says, as this step has no drag.
        public void Decorate(IceCream serving)
        {
            player.Step("Tap a decoration");
            var entries = player.FindAll<IceCreamDecorUI>();
            player.WaitUntil(() => player.CanReach(entries[0]), what: "the decorations are offered");
            player.Wait(0.6f);
            player.Shot("Decorations");
            player.Tap(entries[0]);
            // A sprite on the serving's decoration is the sign that the tap took effect.
            player.WaitUntil(() => serving.Decor.Sprite is not null, what: "the decoration is on top");
            player.Shot("Decorated");
            player.WaitForKitchenStep<IceCreamFinishState>();
        }
    }
}
