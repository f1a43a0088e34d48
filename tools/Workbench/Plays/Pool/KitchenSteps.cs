/*
 * Plays the pool's kitchen, where a guest wishes for a dish and the player makes it. ChooseDish
 * reads the wish, taps the matching tray and goes along to that dish's scene. MakeSalad then
 * gathers, washes, cuts and tops in a fixed order, as each step waits for what the one before it
 * brings about. Gathering ends with Bowl.FullCount fruits in the bowl, and cutting makes that many
 * cuts and ends with the bowl's list empty. KitchenRound joins the two, or hands over to the
 * ice-cream steps when the guest wants that instead.
 */
using Workbench.Plays.Road;
using ZideridVelora.Pool.FruitSalad;
using ZideridVelora.Pool.FruitSalad.Scene;
using ZideridVelora.Pool.IceCreamAndSalate;

namespace Workbench.Plays.Pool;

/// <summary>The steps of a player in the pool's kitchen: the guest's wish, and the fruit salad.</summary>
internal static class KitchenSteps
{
    extension(Player player)
    {
        /// <summary>Waits for the guest's wish, taps the other tray first, then the wished one, and waits for that dish's game.</summary>
        public FoodCategory ChooseDish(bool tryWrongFirst = false)
        {
            player.Step("Wait for the guest to say what it wants");
            var chooser = player.Find<IceCreamAndSalateGameController>();
            var trays = player.FindAll<IceCreamAndSalateTray>();
            // Both the wished tray and the other one may be tapped, so all must be awake; the wish
            // is read only after this.
            player.WaitUntil(() => trays.TrueForAll(tray => tray.IsEnabled), what: "the trays wake when the guest reaches the table");
            player.Wait(0.8f);
            player.Shot("The wish");
            var wish = chooser.FoodCategory;
            // The wish on show must also be the one saved in the preferences, where it is kept as
            // a number.
            player.ExpectEqual((int)wish, Prefs.GetInt(IceCreamAndSalateGameController.KEY_ICECREAMANDSALATE));
            if (tryWrongFirst)
            {
                player.Step("The other tray does nothing");
                player.Tap(trays.Find(tray => tray.FoodCategory != wish)!);
                // Gives a wrong tap time to do harm before the scene is checked; without the pause
                // the check could pass too early.
                player.Wait(1);
                player.ExpectEqual(nameof(Scenes.PoolIceCreamAndSalate), player.Scene);
            }

            player.Step($"Tap the {wish} tray");
            player.Tap(trays.Find(tray => tray.FoodCategory == wish)!);
            // The scene to expect follows from the wish: IceCream leads to its own, and any other
            // value to the salad's.
            player.PassRateMe(wish == FoodCategory.IceCream ? Scenes.PoolIceСream : Scenes.PoolFruitSalate);
            return wish;
        }

        /// <summary>Makes the whole salad and picks a topping; the game then leaves by itself.</summary>
        public void MakeSalad(IngredientType topping = IngredientType.Honey, bool tryDouble = false, bool tryOutside = false)
        {
            player.GatherFruit(tryDouble, tryOutside);
            player.WashBowl();
            player.CutFruit();
            player.ChooseTopping(topping);
        }

        // Needs fruits of at least Bowl.FullCount different kinds on the table. All but one go in
        // first, so that the refusal of a second of a kind is tried while the bowl still has room.
        public void GatherFruit(bool tryDouble, bool tryOutside)
        {
            player.Step("Put four different fruits into the bowl");
            var bowl = player.Find<Bowl>();
            var fruits = player.FindAll<Fruit>();
            player.WaitUntil(() => !SceneLoader.IsLoadingLevel() && player.CanReach(fruits[0]), what: "the fruit is in reach");
            player.Wait(0.5f);
            if (tryOutside)
            {
                player.Step("A fruit dropped beside the bowl goes back");
                player.ExpectFruitGoesBack(fruits[0], bowl, bowl.Node.Position2D + new Vector2(0, 3.2f));
            }

            var kinds = new HashSet<FruitType>();
            // Add returns false for a kind already seen, so only the first fruit of each kind
            // passes. Take stops the lazy query early, which leaves in kinds just what was
            // dropped: with kinds A, A, B, C, D and a full count of 4, the first A, B and C go in
            // and D stays out.
            foreach (var fruit in fruits.Where(fruit => kinds.Add(fruit.FruitT)).Take(Bowl.FullCount - 1))
                player.DropInBowl(fruit, bowl);
            if (tryDouble)
            {
                player.Step("A second fruit of a kind goes back");
                // The bowl took the first fruit of each kind, so the last one of those kinds is a
                // different fruit as long as its kind comes twice.
                player.ExpectFruitGoesBack(fruits.Last(fruit => kinds.Contains(fruit.FruitT)), bowl, bowl.Node.Position2D);
            }

            player.Shot("Three in the bowl");
            // The fruit that fills the bowl must be of a kind not yet in it; First throws if there
            // is none.
            player.DropInBowl(fruits.First(fruit => !kinds.Contains(fruit.FruitT)), bowl);
            player.ExpectEqual(Bowl.FullCount, bowl.CountFruitInBowl);
        }

        public void DropInBowl(Fruit fruit, Bowl bowl)
        {
            // Read before the drag, so that the wait below sees this fruit arrive and not an
            // earlier one.
            var count = bowl.CountFruitInBowl;
            player.Drag(fruit, bowl.Node.Position2D + new Vector2(0, 0.3f));
            player.WaitUntil(() => bowl.CountFruitInBowl == count + 1, what: $"the {fruit.FruitT} sits in the bowl");
        }

        public void ExpectFruitGoesBack(Fruit fruit, Bowl bowl, Vector2 dropAt)
        {
            // Both are taken before the drag, so the fruit must be resting in its place when this
            // is called.
            var (home, count) = (fruit.Node.Position2D, bowl.CountFruitInBowl);
            player.Drag(fruit, dropAt);
            player.WaitUntil(() => Vector2.Distance(fruit.Node.Position2D, home) < 0.05f, what: $"the {fruit.FruitT} is back in its place");
            // Checked only once the fruit is home, when the bowl has had its chance to take it.
            player.ExpectEqual(count, bowl.CountFruitInBowl);
        }

        /// <summary>Swishes the bowl to and fro in the basin until the bar is full, and waits for the board.</summary>
        public void WashBowl()
        {
            player.Step("Swish the bowl in the basin until the bar is full");
            var bowl = player.Find<Bowl>();
            var progress = player.Find<FruitWashongProgress>();
            player.WaitUntil(() => bowl.BowlM.IsDragBowl && player.CanReach(bowl), within: 6, what: "the bowl waits in the basin");
            player.Wait(0.5f);
            player.Shot("At the basin");
            // The height is kept from the start, so the strokes run level while the bowl moves
            // with the finger.
            var y = bowl.Node.Position.Y;
            var side = 0;
            player.Down(bowl);
            // The finger stays down through all the strokes. side++ turns the aim at each one,
            // first 2 left of WashX, then 2 right, then left again, until the bar reaches 1.
            player.RepeatUntil(() => progress.ProgressFill.Fill >= 1, () =>
                player.MoveTo(new Vector2(FruitSaladScene.WashX + (side++ % 2 == 0 ? -2 : 2), y), 0.4f), within: 20, what: "the bar is full");
            player.Shot("Washed");
            player.Up();
        }

        /// <summary>Cuts each fruit that comes onto the board with a swipe across its line.</summary>
        public void CutFruit()
        {
            player.Step("Cut each fruit across its line");
            var bowl = player.Find<Bowl>();
            for (var fruit = 0; fruit < Bowl.FullCount; fruit++)
            {
                player.WaitUntil(() => player.FindAll<CuttingFruit>().Exists(cut => cut.IsActive), within: 8, what: "a fruit waits on the board");
                // Looked up anew for each cut, because another fruit is the active one each time.
                var cut = player.FindAll<CuttingFruit>().Find(cut => cut.IsActive)!;
                player.Wait(0.3f);
                if (fruit == 0)
                    player.Shot("On the board");
                var at = cut.Node.Position2D;
                // The swipe is 4 wide and falls slightly: for a fruit at (0, 0) it runs from (-2,
                // 0.1) to (2, -0.1), passing through its middle.
                player.Trace([at + new Vector2(-2, 0.1f), at + new Vector2(2, -0.1f)], 0.35f);
                // Without this wait the next pass could find the same fruit still active and swipe
                // it again.
                player.WaitUntil(() => !cut.IsActive, what: "the fruit is cut");
            }

            player.ExpectEqual(0, bowl.Fruits.Count);
        }

        /// <summary>Picks a topping, and checks the reward and the way back that follows.</summary>
        public void ChooseTopping(IngredientType topping, bool tapTwice = false)
        {
            player.Step($"Pick the {topping}");
            var controller = player.Find<FruitSalateGameController>();
            var jar = player.Find<FruitSalateIngredientUI>(each => each._ingredientType == topping);
            player.WaitUntil(() => player.CanReach(jar), within: 8, what: "the toppings are offered");
            player.Wait(0.6f);
            player.Shot("The toppings");
            // Read before the tap, as the reward is measured against it.
            var coins = CoinsDataStore.LoadCoins();
            if (tapTwice)
            {
                // A child taps on where the jar was as the panel slides away: the second tap must change nothing.
                player.DoubleTap(jar);
            }
            else
            {
                player.Tap(jar);
            }

            player.WaitUntil(() => controller.IsOver, what: "the salad is done");
            player.Wait(1);
            player.Shot("The salad");
            // Waits for at least 20 more coins, so a double payment gets through here and is
            // caught by the exact check after the pause: from 50 coins, 70 passes both and 90
            // fails the second.
            player.WaitUntil(() => CoinsDataStore.LoadCoins() >= coins + 20, what: "the salad pays");
            player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PoolIceCreamAndSalate)), "the kitchen counts as done");
            player.Wait(2.5f);
            player.ExpectEqual(coins + 20, CoinsDataStore.LoadCoins());
        }
    }
}

/// <summary>The kitchen as a party plays it: whichever dish the guest wishes for.</summary>
internal sealed record KitchenRound() : GameRound(Scenes.PoolIceCreamAndSalate, player =>
{
    /// <summary>
    /// ChooseDish has already gone along to the dish's scene when it returns, so the steps for that
    /// dish can begin at once.
    /// </summary>
    if (player.ChooseDish() == FoodCategory.Salate)
        player.MakeSalad((IngredientType)Dice.Range(0, 4));
    else
        player.MakeIceCream();
});
