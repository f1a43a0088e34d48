/*
 * Plays the barbecue by driving a Player through taps, drags and waits, with PlayBarbecue as the
 * entry that BBQRound calls. It chooses a tool, pours and fans the coal, runs the cook and plate
 * pair that belongs to the grill or the brazier, then pours sauce and confirms the win. The steps
 * must run in this order, because the waits on Barbecue.CurrentState that end one step are what
 * the next relies on. No state is kept between steps; they look up the scene's objects for
 * themselves.
 */
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Picnic.BBQ.Brazier;
using ZideridVelora.Picnic.BBQ.Coal;
using ZideridVelora.Picnic.BBQ.Flow;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Sauce;

namespace Workbench.Plays.Picnic;

/// <summary>The barbecue, from choosing a tool to the win panel's three stars.</summary>
internal static class BBQSteps
{
    /// <summary>
    /// Added to both the press point and the target of a tongs drag, so the pointer's path equals
    /// the distance between the two nodes. With tongs at (1, 0) and food at (3, 2) the pointer goes
    /// from (1, 1.9) to (3, 3.9), a move of (2, 2).
    /// </summary>
    private static readonly Vector2 Grip = new(0, 1.9f);

    extension(Player player)
    {
        // Runs a new Find on each read, so a wait condition that uses it asks for the controller
        // again on every check.
        public BBQStateController Barbecue => player.Find<BBQStateController>();

        public void PlayBarbecue(BBQType tool, bool pressOnAfterOneStroke)
        {
            player.ChooseTool(tool);
            player.PourAndLight(tool);
            if (tool == BBQType.Grill)
            {
                player.CookOnTheGrill();
                player.PlateFromTheGrill();
            }
            else
            {
                player.CookOnTheBrazier();
                player.PlateFromTheSkewers();
            }

            player.PourSauce(pressOnAfterOneStroke);
            player.Step("The guests come to the table and the host serves the plate");
            player.WaitUntil(() => player.Barbecue.CurrentState is BBQMovePersonToTableState, what: "the serving begins");
            // The state changes as the serving begins, so this pause lets the scene play on before
            // the shot is taken.
            player.Wait(4.5f);
            player.Shot("Guests seated");
            player.WaitUntil(() => player.Barbecue.CurrentState is BBQWinPanelState, within: 20, what: "the host has put the plate down");
            player.Shot("Served");
            player.ConfirmWin(stars: 3);
        }

        public void ChooseTool(BBQType tool)
        {
            player.Step($"Choose the {tool.ToString().ToLowerInvariant()}");
            // The button is picked by its tool type, but tapped only after the panel is shown and
            // a further 0.8 seconds have passed.
            var button = player.Find<BBQUsableSmartButton>(found => found.bBQType == tool);
            player.WaitUntil(() => player.Find<BBQToolSelection>()._movePanel.IsShown, what: "the tools are on show");
            player.Wait(0.8f);
            player.Shot("Tools");
            player.Tap(button);
            // Choosing the brazier brings a gift to sit through before the coal state can be
            // awaited; the grill goes straight to that wait.
            if (tool == BBQType.Brazier)
                player.WatchGift();
            player.WaitUntil(() => player.Barbecue.CurrentState is BBQSetCoalState, within: 5, what: "the tool is chosen");
        }

        public void PourAndLight(BBQType tool)
        {
            player.Step("Drag the coal bag onto the fire");
            var bag = player.Find<CoalsBug>();
            player.WaitUntil(() => bag._myCollider.Enabled, within: 8, what: "the bag is in view");
            // Single throws unless exactly one place belongs to the chosen tool, so a scene with a
            // missing or doubled place stops here.
            var place = player.FindAll<CoalBugPlacePosition>().Single(found => found._instrumet.GetBBQType() == tool);
            player.Shot("Coal bag");
            player.Drag(bag.Node, place.Node.Position2D + new Vector2(0, 0.6f));
            player.Wait(0.9f);
            player.Shot("Pouring");
            player.WaitUntil(() => player.Barbecue.CurrentState is BBQIgniteState, within: 6, what: "the coal is poured");

            player.Step("Fan the coals seven times");
            var fan = player.FindAll<BaseBBQInstrumet>().Single(found => found.GetBBQType() == tool).ShovelCoals;
            player.WaitUntil(() => fan._tap.isOn, within: 5, what: "the fan is in place");
            // Seven taps, 0.6 seconds apart, have to be enough to light the fire, since the wait
            // after the loop allows only 3 more seconds. Strokes count from zero, so the shot at
            // stroke 3 follows the fourth tap.
            for (var stroke = 0; stroke < 7; stroke++)
            {
                player.Tap(fan);
                player.Wait(0.6f);
                if (stroke == 3)
                    player.Shot("Glowing");
            }

            player.WaitUntil(() => player.Barbecue.CurrentState is BBQCookingFoodState, within: 3, what: "the fire is lit");
            player.Shot("Lit");
        }

        public void CookOnTheGrill()
        {
            player.Step("Put the seven foods on the grill");
            var grill = player.Find<GrillController>();
            player.WaitUntil(() => player.Find<MeetPanelController>()._grillMeetPanel.IsShown, within: 5, what: "the food is on show");
            // The cards are searched again on every pass, because a tap can fill a card's share of
            // the grill. The loop ends once no active card still has room.
            while (player.FindAll<FoodGrillUI>().FirstOrDefault(card => card.IsActiveAndEnabled && !card.IsGrillFull) is { } card)
            {
                // Read before the tap, so the wait below can tell that this food has landed; the
                // next card is not tapped while one is still on its way.
                var placed = grill.PlacedCount;
                player.Tap(card);
                player.WaitUntil(() => grill.PlacedCount > placed, within: 3, what: "the food reaches the grill");
            }

            player.Shot("Full grill");
            player.Step("Turn each piece with the tongs once its bar is full");
            var tongs = player.Find<Tweezers>();
            // Counts afresh at each call, which lets the loop and the wait inside it follow the
            // grill as it changes.
            int Turned() => grill._grillFoods.Count(food => food.IsRedyFood);
            while (Turned() < grill._grillFoods.Length)
            {
                GrillFood? waiting = null;
                // The condition also stores the piece it finds, so the drag goes to the one that
                // was ready when the wait ended. The tongs are tested first: they must be shown,
                // at rest and empty before a piece is looked for.
                player.WaitUntil(
                    () => tongs.IsShowed && !tongs.Node.IsTweening() && tongs.HeldFood is null
                        && (waiting = grill._grillFoods.FirstOrDefault(food => food.IsRotate && food._myCollider.Enabled)) is not null,
                    within: 12, what: "a piece waits to be turned");
                var before = Turned();
                player.Drag(tongs.Node.Position2D + Grip, waiting!.Node.Position2D + Grip);
                player.WaitUntil(() => Turned() > before, within: 3, what: "a piece is turned");
            }

            player.Shot("Turned");
            player.WaitUntil(() => player.Barbecue.CurrentState is BBQApplyngFoodState, within: 12, what: "the food is cooked");
        }

        public void PlateFromTheGrill()
        {
            player.Step("Carry each piece to the plate with the tongs");
            var grill = player.Find<GrillController>();
            var tongs = grill._tweezers;
            var plate = player.Find<BBQApplyngFoodState>()._plateGrill;
            // Positions are read once for each drag, so the tongs and the lattice carrying the
            // food must have stopped moving first.
            player.WaitUntil(() => tongs.OnTable && !tongs.Node.IsTweening() && !grill._lattice.Node.IsTweening(), within: 6, what: "the tongs and the food are at the table");
            player.PassPlatingAdvert();
            player.Shot("At the table");
            // A plated piece goes inactive and drops out of this search, so the loop ends when no
            // active, resting piece is left.
            while (grill._grillFoods.FirstOrDefault(food => food.Node.Active && !food.Node.IsTweening()) is { } food)
            {
                player.WaitUntil(() => !tongs.Node.IsTweening(), within: 3);
                // Press, move and release are separate calls because the pickup has to be
                // confirmed halfway, while the pointer is still down.
                player.Down(tongs.Node.Position2D + Grip);
                player.MoveTo(food.Node.Position2D + Grip, 0.5f);
                player.WaitUntil(() => tongs.HeldFood is not null, within: 2, what: "the tongs hold a piece");
                // Kept before the release, as the wait below needs the piece itself after the
                // tongs have let go. It is what the tongs really hold, even if that is not the
                // food aimed at.
                var held = tongs.HeldFood!;
                player.MoveTo(plate.Node.Position2D + Grip, 0.6f);
                player.Wait(0.3f);
                player.Up();
                player.WaitUntil(() => !held.Node.Active, within: 2, what: "the piece is on the plate");
            }

            player.Shot("Plate");
        }

        public void CookOnTheBrazier()
        {
            player.Step("Thread food on each skewer");
            var skewers = player.Find<SkewerController>();
            player.WaitUntil(() => player.Find<MeetPanelController>()._mangalMeetPanel.IsShown, within: 5, what: "the food is on show");
            var cards = player.FindAll<FoodUI>();
            // Taps the cards in turn until the current skewer's index reaches the number of
            // skewers. With three cards, pieces 0 to 4 tap cards 0, 1, 2, 0 and 1.
            for (var piece = 0; skewers.CurrentSkewer < skewers.Skewers.Count; piece++)
            {
                player.Tap(cards[piece % cards.Count]);
                player.Wait(0.3f);
            }

            player.Shot("Skewers full");
            player.Step("Turn the skewers when the bar is full, and press done after the second");
            var turn = player.Find<TurnSkewerButton>();
            player.WaitUntil(() => turn.IsOn, within: 6, what: "the food asks to be turned");
            player.Tap(turn._myButton);
            var timer = player.Find<TimerBrizzer>();
            player.WaitUntil(() => timer._buttonOnRope.IsShown, within: 6, what: "the done button drops in");
            // Leaves time between the button counting as shown and the tap on it.
            player.Wait(1.6f);
            player.Shot("Done button");
            player.Tap(timer._buttonOnRope._myButton);
            player.WaitUntil(() => player.Barbecue.CurrentState is BBQApplyngFoodState, within: 5, what: "the cooking is over");
        }

        public void PlateFromTheSkewers()
        {
            player.Step("Pull each skewer's pieces onto the plate");
            var skewers = player.Find<SkewerController>();
            var plate = player.Find<BBQApplyngFoodState>()._plateMangal;
            player.WaitUntil(() => !player.Find<BBQApplyngFoodState>()._cameraController.Node.IsTweening(), within: 4, what: "the camera is at the table");
            player.PassPlatingAdvert();
            // The skewers are emptied from the last index down to 0, and each must come to rest by
            // the plate before its food is pulled.
            for (var index = skewers.Skewers.Count - 1; index >= 0; index--)
            {
                var skewer = skewers.Skewers[index];
                // The count is tested before Foods[0] is read, so a skewer with no food keeps the
                // wait going instead of throwing.
                player.WaitUntil(() => skewer.Foods.Count > 0 && skewer.Foods[0]._myCollider.Enabled && !skewer.Node.IsTweening(), within: 8, what: "a skewer lies by the plate");
                if (index == skewers.Skewers.Count - 1)
                    player.Shot("Skewer at the plate");
                while (skewer.Foods.Count > 0 && skewer.Foods.Any(food => !food.MovedToPlate))
                {
                    var rear = skewer.Foods.First(food => !food.MovedToPlate);
                    // Turns the food's angle into a unit vector along the node's own upward axis.
                    // At angle 0 this gives (0, 1), and at 90 it gives (-1, 0), so the pull
                    // follows the skewer however it lies.
                    var along = new Vector2(MathF.Cos((rear.Node.Angle + 90) * MathF.PI / 180), MathF.Sin((rear.Node.Angle + 90) * MathF.PI / 180));
                    player.Drag(rear.Node, rear.Node.Position2D + along * 4.5f, seconds: 1.2f);
                    player.Wait(0.8f);
                }
            }

            player.WaitUntil(() => plate.EmptySlots == 0, within: 5, what: "every piece is on the plate");
            player.Shot("Plate");
        }

        /// <summary>With more adverts switched on, the plating comes with one behind its cover, which a child closes.</summary>
        public void PassPlatingAdvert()
        {
            player.Wait(0.5f);
            // Both tests are needed: the advert may be gone while a scene transition is still
            // running, and taps should wait for that too.
            player.RepeatUntil(() => SceneLoader.GetTransitionHandler() is null && !player.SeesAdvert(), () =>
            {
                if (player.SeesAdvert())
                    player.CloseAdvert();
                else
                    player.WaitFrames(1);
            }, within: 15, what: "the screen is clear again");
        }

        public void PourSauce(bool pressOnAfterOneStroke)
        {
            player.Step("Tap a bottle and pour sauce over the food");
            var state = player.Find<BBQSouseState>();
            player.WaitUntil(() => state._tutorialToOn!.Active, within: 8, what: "the bottles are on show");
            player.Shot("Bottles");
            var bottle = player.FindAll<BBQSousSpawnerButton>().First();
            player.Tap(bottle);
            player.WaitUntil(() => bottle.IsOnPoint && !bottle.Node.IsTweening(), within: 4, what: "the bottle is over the plate");
            // Takes the plate that is active in the hierarchy, whichever tool was used; its
            // position is read once and serves every stroke.
            var plate = state._plates.First(found => found.Node.IsActiveInHierarchy).Node.Position2D;
            // Strokes repeat until the state reports that it is ending, unless the caller asked to
            // press on, which leaves the loop after the first.
            for (var stroke = 0; !state.IsEnding; stroke++)
            {
                player.Down(bottle.Node.Position2D);
                player.Wait(0.6f);
                // Measured while the bottle is held, then subtracted from each target, so that the
                // spout and not the bottle's own position travels around the plate.
                var spout = bottle._BBQSousLineDrawToOn.Node.Position2D - bottle.Node.Position2D;
                // Thirteen points, 30 degrees apart, trace a closed ellipse 1.1 units to each side
                // and 0.4 up and down. Step 0 is at (1.1, 0), step 3 at (0, 0.4), and step 12
                // returns to the start.
                for (var step = 0; step <= 12; step++)
                {
                    var angle = step * MathF.Tau / 12;
                    player.MoveTo(plate + new Vector2(MathF.Cos(angle) * 1.1f, MathF.Sin(angle) * 0.4f) - spout, 0.18f);
                }

                player.Up();
                if (stroke == 0)
                    player.Shot("Sauce");
                if (pressOnAfterOneStroke)
                {
                    var rope = player.Find<BBQSouseState>()._buttonTonextState;
                    player.WaitUntil(() => rope.IsShown, within: 3, what: "the next button drops in");
                    player.Wait(1.6f);
                    player.Tap(rope._myButton);
                    break;
                }

                // The ending is accepted as well as the resting bottle, since the last stroke may
                // finish the step without the bottle becoming ready again.
                player.WaitUntil(() => state.IsEnding || bottle._box2DToOn.Enabled, within: 3, what: "the bottle rests on the table");
            }

            player.WaitUntil(() => player.Barbecue.CurrentState is BBQMovePersonToTableState, within: 8, what: "the sauce step is over");
        }
    }
}

/// <summary>The party road's barbecue: on the grill, pressing on after one stroke of sauce.</summary>
internal sealed record BBQRound() : GameRound(Scenes.PicnicBBQ, player => player.PlayBarbecue(BBQType.Grill, pressOnAfterOneStroke: true));
