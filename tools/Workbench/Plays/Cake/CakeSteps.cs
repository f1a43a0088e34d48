/*
 * Drives a scripted player through the cake kitchen by means of extension members on Player.
 * BakeCake is the whole run: it picks a cake if the shelf is up, makes batter and layers only when
 * the state machine began with dough, then goes on to plate, decoration and candles. The step
 * methods wait through WaitForStep for the state they belong to and then work on that state's own
 * fields, so they have to be called in the order in which the kitchen moves on. The private
 * helpers turn one kind of handling, such as pouring or mixing, into finger gestures.
 */
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Baking;
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Decorating;
using ZideridVelora.Party.Cake.Dough;
using ZideridVelora.Party.Cake.Ingredients;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Steps;
using ZideridVelora.Party.Cake.Tiers;

namespace Workbench.Plays.Cake;

/// <summary>The steps of a player in the kitchen.</summary>
internal static class CakeSteps
{
    extension(Player player)
    {
        /// <summary>From the arrival to the closing iris. Where there is a choice, the cake is the player's own.</summary>
        public void BakeCake()
        {
            var machine = player.Find<CreatorCakeStateController>();
            var shelf = player.Find<PanelUICakeCollection>();
            // A visit can open with the shelf or go straight into a cake, so either one ends the
            // wait; waiting for the shelf alone would hang on a cake that starts by itself.
            player.WaitUntil(() => shelf.IsShown || machine.CurrentState is not null);
            if (shelf.IsShown)
                player.PickCake(shelf._uIButtonInvAdd);
            player.WaitUntil(() => machine.CurrentState is not null);

            // The first state tells the kind of cake. One that begins with dough is baked and
            // decorated by hand; another goes straight to the plate and the candles.
            var isOwn = machine.FirstState is DoughCookingState;
            if (isOwn)
            {
                player.MakeBatter();
                player.BakeLayers();
            }

            player.PickPlate();
            if (isOwn)
                player.DecorateLayers();
            player.PutCandlesOn();
        }

        public void PickCake(Component tile)
        {
            player.WaitUntil(() => player.Find<PanelUICakeCollection>().IsShown);
            player.Wait(1.2f);
            player.Step("Pick a cake");
            player.DoubleTap(tile);
        }

        // The order is the recipe's: flour, sugar, salt and milk before the first mixer, oil and
        // egg before the second. Each helper waits until its own item can be used, so a call out
        // of turn would wait for something that is not unlocked yet.
        public void MakeBatter()
        {
            var step = player.WaitForStep<DoughCookingState>();
            player.Wait(0.8f);
            player.Shot("Ingredients");
            player.Spoon(step._flour, step._flourPlate, step._plateCS.Node);
            player.Spoon(step._sugar, step._sugarPlate, step._plateCS.Node);
            player.Pour(step._salt, 0.9f);
            player.Pour(step._milk, 2.2f);
            player.Mix(step._firstMixer);
            player.Pour(step._oil, 1.4f);
            player.Pour(step._egg, 1.3f);
            player.Mix(step._secondMixer);
        }

        public void BakeLayers()
        {
            var step = player.WaitForStep<BakeCakeState>();
            player.Wait(2.4f);
            player.Step("Switch the oven on");
            player.Tap(step._cookingPlate.Switch.Position2D);
            // An ad may come up before the butter unlocks, so both end the wait. With neither an
            // ad nor a load in progress, SitThroughAd falls straight through.
            player.WaitUntil(() => step._butter.IsDragable || player.IsAdUp);
            player.SitThroughAd();
            player.Pour(step._butter, 0.7f);
            for (var layer = 0; layer < CakeShape.Layers; layer++)
            {
                player.WaitUntil(() => step._doughtPlate.IsReady);
                player.Wait(1.1f);
                player.Tap(step._doughtPlate.Center.Position2D);
                // Glance waits even when no picture is wanted, so each layer gets the same 2 + 6.3
                // seconds before a finished pancake is looked for, while only the first layer is
                // photographed.
                player.Glance(layer == 0, 2, "Ladle");
                player.Glance(layer == 0, 6.3f, "In the oven");
                var baked = player.Find<PancakeFood>(each => each.IsFinish);
                player.Glance(layer == 0, 1, "Baked");
                player.Tap(baked);
                // The tapped pancake has to be gone before the next turn, or the search for a
                // finished one could return it again.
                player.WaitUntil(() => !baked.IsAlive());
            }
        }

        // The plate is a position on the shelf counted from 0, so the default takes the second
        // tile. The choice only leads on once the rope is pressed.
        public void PickPlate(int plate = 1)
        {
            player.PickSkin(player.WaitForStep<SelectionPlateCakeState>()._movePanel, plate);
            player.Wait(1);
            player.Step("Pick a plate");
            player.PressRope();
        }

        /// <summary>The jams are pink, yellow and green, from the bottom. Every tile is tapped twice, as children do.</summary>
        public void DecorateLayers()
        {
            // Index pairs each jam with its layer: (0, Pink), (1, Yellow), (2, Green). The tiles
            // picked in this loop end up in the saved cake, and CookingCakePlay.ExpectTheOwnCake
            // compares them with a fixed text, so a changed index here needs the same change
            // there.
            foreach (var (layer, jam) in new[] { CreamType.Pink, CreamType.Yellow, CreamType.Green }.Index())
            {
                var step = player.WaitForStep<SetCreamCakeState>();
                player.PickSkin(step._movePanel, (int)jam);
                player.SpreadJam(step._creamKnife, step._phase_3.CurrentLayer.DrawingSprite);
                // Layers 0 and 1 take fruit tiles 0 and 2. The last layer takes a glaze and a top
                // decoration instead, and waiting for the fruit step there would never end.
                if (layer < CakeShape.Layers - 1)
                {
                    player.PickSkin(player.WaitForStep<SetFruitecakeState>()._movePanel, layer * 2);
                }
                else
                {
                    player.PickSkin(player.WaitForStep<SetGlazeCakeState>()._movePanel, 1);
                    player.PickSkin(player.WaitForStep<SetTopDecorState>()._movePanel, 0);
                }

                player.PickSkin(player.WaitForStep<SetDecorCakeState>()._movePanel, layer);
                player.Glance(true, 0.3f, "Sweets");
            }
        }

        // Picks a candle set, puts the loose letters back on their candles and ends when the
        // result step begins.
        public void PutCandlesOn(CandlesType set = CandlesType.c1)
        {
            var shelf = player.WaitForStep<SetCandelsState>()._movePanel;
            player.Wait(1.2f);
            // Comes before the real choice, because it checks that a refused tap leaves the shelf
            // open and the number of candles unchanged.
            player.TapWhatCostsTooMuch(shelf);
            player.Step("Pick the candles");
            player.PickSkin(shelf, (int)set);
            player.WaitForStep<AddedMissingCandelsState>();
            player.Wait(3.6f);
            player.Step("Put the letters back");
            // A candle whose letter is missing is still a Candle, so the full count is expected
            // before any letter is back.
            player.ExpectEqual(CandleTemplates.CandleCount, player.FindAll<Candle>().Count);

            // A letter dropped beside the cake goes back, and frees the others.
            player.Drag(player.Find<MissingCandleUI>(), Target.Screen(0.1f, 0.5f));
            player.Wait(1);
            // The letter dropped on a bare spot must not be used up: as many are loose as at the
            // start.
            player.ExpectEqual(CandleController.CountOfMissingCandles, player.FindAll<MissingCandleUI>().Count);
            player.Fumble(player.Find<MissingCandleUI>());
            foreach (var letter in player.FindAll<MissingCandleUI>())
            {
                // Letter and candle belong together by Index, not by position, so each letter is
                // carried to the one candle that accepts it.
                player.Drag(letter, player.Find<Candle>(candle => candle.Index == letter.Index).CandleCharParent.Position2D);
                player.WaitUntil(() => !letter.IsAlive(), within: 1);
            }

            player.WaitUntil(() => player.FindAll<Candle>().All(candle => candle.IsLit && !candle.IsMissing));
            player.WaitForStep<ResultCakeState>();
            player.Shot("The cake is ready");
        }

        // Waits until the machine's current state is a T, or derives from it, and returns it
        // typed. The wait has settled the type, so the cast holds. The text passed as "what" names
        // the step that was waited for.
        public T WaitForStep<T>() where T : BaseCreatorCakeState
        {
            var machine = player.Find<CreatorCakeStateController>();
            player.WaitUntil(() => machine.CurrentState is T, what: $"the step {typeof(T).Name} begins");
            return (T)machine.CurrentState!;
        }

        // A running load counts too, since an ad may follow from it; SitThroughAd waits to see
        // which it is.
        private bool IsAdUp => AdsInterop.isFullscreenAdVisible || SceneLoader.IsLoadingLevel();

        private void SitThroughAd()
        {
            player.WaitUntil(() => AdsInterop.isFullscreenAdVisible || !SceneLoader.IsLoadingLevel());
            if (AdsInterop.isFullscreenAdVisible)
                player.CloseAd();
            // Closing the ad does not end the load by itself, and the next gesture needs the scene
            // back.
            player.WaitUntil(() => !SceneLoader.IsLoadingLevel());
        }

        /// <summary>Lifts a thing and pauses with it in hand; it has to find its way home.</summary>
        private void Fumble(Target thing)
        {
            player.Down(thing);
            player.MoveTo(Target.Screen(0.8f, 0.88f), 0.02f);
            player.Press(Key.Escape);
            player.Wait(0.5f);
            // The finger goes up while the game is still paused, so the thing gets no ordinary
            // release. Callers take hold of it again afterwards, which only works if it came home.
            player.Up();
            player.Tap("Resume");
            player.Wait(1.6f);
        }

        private void Glance(bool wanted, float after, string name)
        {
            player.Wait(after);
            if (wanted)
                player.Shot(name);
        }

        // Carries the spoon in one stroke from where it lies, through the sack and on to the bowl.
        // The fumble comes first, so the stroke also shows that the spoon still works after an
        // interrupted carry.
        private void Spoon(SpoonIngradient spoon, Node sack, Node bowl)
        {
            player.WaitUntil(() => spoon.IsDragable);
            player.Step($"Spoon the {spoon.SackTag}");
            player.Fumble(spoon);
            player.Trace([spoon, sack.Position2D, bowl.Position2D], secondsEach: 0.5f);
            player.Glance(true, 0.5f, "Sprinkled");
            player.WaitUntil(() => spoon.IsComplete, within: 5);
        }

        private void Pour(DropIngradient item, float glanceAfter)
        {
            player.WaitUntil(() => item.IsDragable);
            player.Fumble(item.Center.Position2D);
            // The centre is read anew, because the fumble has moved the item since the last
            // reading. The item must have a target by now.
            player.Drag(item.Center.Position2D, item._target!.Node.Position2D);
            player.Glance(true, glanceAfter, $"Pour {item.Node.Name}");
            player.WaitUntil(() => item.IsComplete, within: 8);
        }

        // Holds the mixer still for four seconds to show that this alone completes nothing, then
        // strokes from side to side until it is done. With the grip at x = 3 the finger swings
        // between 2 and 4, and it stays down throughout.
        private void Mix(Mixer mixer)
        {
            player.WaitUntil(() => mixer.IsActive);
            var grip = mixer.Center.Position2D;
            player.Down(grip);
            player.Wait(4);
            player.Expect(!mixer.IsComplete, "a finger that is held still does no work");
            player.MoveTo(grip + Vector2.UnitX, 0.7f);
            player.Shot("Mix");
            player.RepeatUntil(() => mixer.IsComplete, () =>
            {
                player.MoveTo(grip - Vector2.UnitX, 0.3f);
                player.MoveTo(grip + Vector2.UnitX, 0.3f);
            });
            player.Up();
        }

        // Draws three strokes from right to left, from the top down, without lifting the knife.
        // For an area with its bottom at 1 and a height of 2 they run at y = 2.5, 1.9 and 1.4.
        private void SpreadJam(CookingCakeKnife knife, DrawingSprite jam)
        {
            player.WaitUntil(() => knife.IsDragable);
            var area = jam.Node.Require<SpriteRenderer>().Bounds.Rect;
            player.Fumble(knife);
            player.Down(knife);
            foreach (var height in new[] { 0.75f, 0.45f, 0.2f })
            {
                var y = area.Bottom + area.Height * height;
                player.MoveTo(new Vector2(area.Right, y), 0.2f);
                player.MoveTo(new Vector2(area.Center.X, y), 0.3f);
                player.Glance(height == 0.45f, 0, "Spread the jam");
                player.MoveTo(new Vector2(area.Left, y), 0.3f);
            }

            player.Up();
        }

        /// <summary>A set dearer than the coins shakes its head, and the counter pulses; nothing is chosen.</summary>
        private void TapWhatCostsTooMuch(CakeDecorSkinSelectPanel shelf)
        {
            player.WaitUntil(() => shelf.IsShown);
            player.Wait(1.1f);
            // Looks for the first reachable set that is sold for coins, not yet bought and dearer
            // than the purse: with 50 coins a price of 50 does not count, 51 does. The demo kind
            // counts as sold only when the order's index is above 1.
            var locked = shelf.SkinButtons.FirstOrDefault(button => button._itemParams is var item
                && (item.UsableType == UsableType.ForVirtualCoins
                    || (item.UsableType == UsableType.VirCoinsFirstAppLauchAsDemo && OrderController.Order.Index > 1))
                && !UsableItemStore.IsPurchased(item) && item.Price > CoinsDataStore.LoadCoins() && player.CanReach(button));
            // A player who can afford or already owns everything in reach has nothing to be
            // refused, so the check is skipped.
            if (locked is null)
                return;
            player.Step("A set dearer than the coins is refused");
            var counter = CoinsSystem.Instance.Node.Children[0];
            // Both are noted before the tap, as the later checks compare against them.
            var (size, chosen) = (counter.LocalScale, player.FindAll<Candle>().Count);
            player.Tap(locked);
            player.Wait(0.15f);
            player.Shot("refused");
            // The picture is taken mid-shake: after 0.15 seconds the tile must be tilted, the
            // counter off its size and the refusal sound playing. A longer wait could miss all
            // three.
            player.Expect(locked.Node.LocalAngle != 0 && counter.LocalScale != size && AudioController.IsSoundPlaying(Refusal.Sound, StreamGroup.FX));
            player.Wait(1);
            // A second later the tile hangs straight again, and nothing was put on the cake.
            player.Expect(locked.Node.LocalAngle == 0 && player.FindAll<Candle>().Count == chosen && shelf.IsShown);
        }

        // Waits for the shelf and then picks the tile at a position counted from 0, which has to
        // exist on that shelf.
        private void PickSkin(CakeDecorSkinSelectPanel shelf, int index)
        {
            player.WaitUntil(() => shelf.IsShown);
            player.Wait(1.1f);
            player.DoubleTap(shelf.SkinButtons[index]);
        }
    }
}
