/*
 * Plays the juice game in its fixed order: the seedlings are watered until ripe, the fruit goes
 * into the basket, and guests are served until the win panel shows. Each guest takes one turn of
 * filling the bowl, pouring and handing the glass over, and the machine's WantedFruit steers that
 * turn. The steps can be called one by one, so a play may stop between them or slip mistakes in,
 * and serving then takes up whatever guests remain.
 */
using Workbench.Plays.Road;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Growing;
using ZideridVelora.Park.Juice.Machine;
using ZideridVelora.Park.Juice.Shelves;

namespace Workbench.Plays.Park;

/// <summary>The juice game, from arriving in its garden to leaving its win panel.</summary>
internal static class JuiceSteps
{
    extension(Player player)
    {
        public void PlayJuice()
        {
            player.WaterGarden();
            player.PickFruit();
            player.ServeGuests();
        }

        public void WaterGarden()
        {
            player.Step("Water the seedlings");
            player.Wait(1.5f);
            // The can stays under the finger for the whole row and is let go only after the last
            // seedling, so one touch waters them all.
            player.Down(player.Find<WateringCan>());
            foreach (var (index, fruit) in player.FindAll<Fruit>().Index())
            {
                // The can is held up and to the right of the seedling, not on it.
                player.MoveTo(fruit.Node.Position2D + new Vector2(2.6f, 3), 0.4f);
                player.Wait(1);
                if (index == 3)
                    player.Shot("Pouring");
                // Ripeness is what ends each stop: with the second already waited, a seedling has
                // about three seconds to get there.
                player.WaitUntil(() => fruit.StateMachine.GetCurrentState() == FruitStates.Ripe, within: 2);
            }

            player.Up();
            player.Wait(1.5f);
        }

        public void PickFruit()
        {
            player.Step("Pick the fruit");
            // The basket's position is read afresh for each fruit.
            foreach (var fruit in player.FindAll<Fruit>())
                player.Drag(fruit, player.Find<ParkJuiceBasket>().Node.Position2D);
            player.Wait(2);
            player.Shot("Full basket");
        }

        /// <summary>Serves whoever is still to come, and confirms the win.</summary>
        public void ServeGuests()
        {
            var (machine, win) = (player.Find<JuiceMachine>(), player.Find<UIPanelWin>());
            while (true)
            {
                // After a glass, either another wish or the win comes next. Waiting for both at
                // once means the number of guests need not be known here.
                player.WaitUntil(() => win.IsShown || machine.WantedFruit != FruitType.None);
                if (win.IsShown)
                    break;

                player.FillBowl();
                player.PourJuice();
                player.HandGlassOver();
            }

            player.ConfirmWin(stars: 3);
        }

        public void WaitForWish()
        {
            player.Find<CloudWish>(cloud => cloud.IsShown);
            // With this switch on, an advert may cover the screen after the wish appears. The
            // three seconds give it time to show, and it is closed only if it did, since it would
            // take the drags that follow.
            if (FBRemoteConfig.IsOn(ConfigKey.AB_More_inter))
            {
                player.Wait(3);
                if (AdsInterop.isFullscreenAdVisible)
                    player.CloseAd();
            }

            player.Wait(0.8f);
        }

        public FruitButton FindFruitTile(bool wanted)
        {
            var machine = player.Find<JuiceMachine>();
            // Reads as (button's fruit == wanted fruit) == wanted. With an orange wished and false
            // passed, the pineapple tile gives false == false and is a match, while the orange
            // tile is not.
            return player.Find<FruitButton>(button => button.FruitType == machine.WantedFruit == wanted);
        }

        /// <summary>Gives the fruits that were wished, in their order.</summary>
        public List<FruitType> FillBowl()
        {
            player.WaitForWish();
            player.Step("Put the wished fruits into the bowl");
            var (machine, wish) = (player.Find<JuiceMachine>(), new List<FruitType>());
            // Ends when the machine wants nothing more. Otherwise the current fruit is bound to a
            // name, so that the wait below can tell when the wish has moved on.
            while (machine.WantedFruit is not FruitType.None and var wanted)
            {
                wish.Add(wanted);
                player.Drag(player.FindFruitTile(wanted: true), machine._fruitCheckCollider.Node.Position2D);
                // The drop counts only if the wish changes within a second, so this relies on
                // neighbouring fruits in a wish being different.
                player.WaitUntil(() => machine.WantedFruit != wanted, within: 1);
                player.Wait(0.7f);
            }

            return wish;
        }

        public void PourJuice()
        {
            player.Wait(1.5f);
            player.Step("Set a glass and turn the handle");
            var machine = player.Find<JuiceMachine>();
            var handle = machine._juiceMachineHandle;
            // Any glass will do, so one is picked at random, and the handle must free itself
            // within two seconds of its being set down.
            player.Drag(Dice.Pick(player.FindAll<GlassButton>()), machine.GlassController.Node.Position2D);
            player.WaitUntil(() => handle.CanTurn, within: 2);

            const int StepsToShot = 30;
            var step = 0;
            player.Down(Rim());
            // The number of steps is not fixed: the finger circles until the handle refuses to
            // turn, which means the pouring is done.
            player.RepeatUntil(() => !handle.CanTurn, () =>
            {
                if (++step == StepsToShot)
                    player.Shot("Juice runs");
                player.MoveTo(Rim(), 0.05f);
            });
            player.Up();

            // Gives the finger's place on a circle of radius 1.6 round the handle. At step 0 it is
            // straight above, and each step turns it by a further -20, so step 3 stands at -60. It
            // reads the shared counter, which must therefore be raised before each move.
            Vector2 Rim() => handle.Node.Position2D + new Vector2(0, 1.6f).Rotated(-20 * step);
        }

        public void HandGlassOver()
        {
            player.Wait(0.6f);
            player.Step("Hand the glass over");
            var glass = player.Find<JuiceGlass>();
            // The guest being served is taken to be the character standing furthest right.
            var guest = player.FindAll<Character>().MaxBy(each => each.Node.Position.X)!;
            player.Drag(glass, guest.Node.Position2D + new Vector2(0, 7));
            // Success is judged by the glass becoming part of the guest's node, not by where it
            // was dropped.
            player.WaitUntil(() => glass.Node.IsWithin(guest.Node), within: 1);
            player.Wait(0.7f);
            player.Shot("Drinking");
        }
    }
}

internal sealed record JuiceRound() : GameRound(Scenes.ParkJuice, player => player.PlayJuice());
