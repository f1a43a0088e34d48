/*
 * Visits the juice game three times, with a restart between visits. The first follows the tutorial
 * and its fixed first wish, the second mixes idling, pauses and wrong moves into a full game, and
 * the third goes home while a poured glass still waits. JuiceSteps does the ordinary playing, and
 * the helpers here break in between its steps, each checking that the game is as it was before the
 * disturbance, so that the next step can carry on.
 */
using Workbench.Plays.Shared;
using ZideridVelora.Park.Juice;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Growing;
using ZideridVelora.Park.Juice.Guidance;
using ZideridVelora.Park.Juice.Machine;
using ZideridVelora.Park.Juice.Shelves;

namespace Workbench.Plays.Park;

/// <summary>A first visit under the tutorial, a return full of mistakes and pauses, and a visit that is left half way.</summary>
internal sealed class ParkJuicePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkJuice);
        player.WaitUntil(() => player.Sees<Finger>(), within: 2);
        player.WaterGarden();
        player.PickFruit();
        player.WaitForWish();
        // Comes after the wish is shown, since only then is there a wrong fruit to choose, and
        // before the bowl is filled, since it must leave the wish untouched.
        OfferWrongFruit(player);
        player.Expect(player.Sees<Finger>(), "the hand comes back after a wrong try");
        player.Expect(player.FillBowl() is [FruitType.Orange, FruitType.Pineapple], "the first wish is an orange and then a pineapple");
        player.PourJuice();
        // Checked on both sides of handing the glass over, to pin down that this act, and not the
        // pouring, completes the tutorial.
        player.Expect(!Prefs.HasKey(ParkJuiceTutorialManager.TutorialKey));
        player.HandGlassOver();
        player.ExpectEqual(1, Prefs.GetInt(ParkJuiceTutorialManager.TutorialKey));
        player.ServeGuests();
        player.PassRateMe(Scenes.ParkMainLocation);
        // Checked back in the park, so that nothing the game did to the fruit layer's collisions
        // outlasts it.
        player.Expect(Layers.Collide(Physics2DLayerCollision.FruitPhysicLayer, Physics2DLayerCollision.FruitPhysicLayer));
        player.Restart(Return);
    }

    private void Return(Player player)
    {
        player.TurnOn(ConfigKey.AB_More_inter);
        player.UseTestAds();
        player.Open(Scenes.ParkMainLocation);
        player.StartGameBySpot(Scenes.ParkJuice);
        // Must come before any touch, as the check begins by expecting no hand on the screen.
        ExpectIdleHint(player);
        PauseWithCanInHand(player);
        player.WaterGarden();
        ExpectIdleHint(player);
        player.PickFruit();
        player.WaitForWish();
        MisuseShelf(player);
        ExpectIdleHint(player);
        player.ServeGuests();
        player.PassRateMe(Scenes.ParkMainLocation);
        player.Restart(LeaveWithGlassWaiting);
    }

    private void LeaveWithGlassWaiting(Player player)
    {
        player.Open(Scenes.ParkJuice);
        player.WaterGarden();
        player.PickFruit();
        player.FillBowl();
        player.PourJuice();
        // Makes sure the glass is really ready to be carried at the moment of leaving, which is
        // the state this visit is about.
        player.Expect(player.Find<JuiceGlass>().ItemMover.CanBeMoved);
        player.GoHome();
        player.PassRateMe(Scenes.ParkMainLocation);
        // Counted on arrival and again six seconds later, and the two are added, so a hand seen at
        // either time fails the check: 1 then 0 still makes 1.
        var hands = player.FindAll<Finger>().Count(hand => hand.Node.Position.X > 90);
        player.Wait(6);
        player.ExpectEqual(0, hands + player.FindAll<Finger>().Count(hand => hand.Node.Position.X > 90));
    }

    private static void ExpectIdleHint(Player player)
    {
        // The hand must be absent first, or one left over from an earlier step would pass for a
        // new hint.
        player.Expect(!player.Sees<Finger>());
        player.WaitUntil(() => player.Sees<Finger>(), within: 6);
        player.Wait(0.5f);
        player.Shot("Idle hint");
    }

    private static void PauseWithCanInHand(Player player)
    {
        var can = player.Find<WateringCan>();
        PauseWhileCarrying(player, can, can.Node.Position2D + new Vector2(0, 6));
        // Letting go during the pause must send the can back to its place, within a hundredth of a
        // unit.
        player.Expect(Vector3.Distance(can.ShowedPos, can.Node.Position) < 0.01f, "the can is home");
        // The interrupted carry must not have made any seedling ready to pick.
        player.Expect(player.FindAll<Fruit>().TrueForAll(seedling => !seedling.ItemMover.CanBeMoved));
    }

    private static void MisuseShelf(Player player)
    {
        player.Step("Scroll the shelf, wipe the screen and pause with a fruit over the bowl");
        var machine = player.Find<JuiceMachine>();
        var (wanted, tile) = (machine.WantedFruit, player.FindFruitTile(wanted: true));
        // A short, mostly downward pull stays on the shelf, so it must not use the tile up.
        player.Drag(tile, tile.Node.Position2D + new Vector2(-0.5f, -1));
        player.Wait(1);
        player.Expect(tile.Node.Require<Button>().Interactable);
        player.Drag(Target.Screen(0.8f, 0.1f), machine._fruitCheckCollider.Node.Position2D);
        player.Expect(!player.Sees<Fruit>(), "a touch beside the shelf takes nothing");
        PauseWhileCarrying(player, tile, machine._fruitCheckCollider.Node.Position2D);
        // After the pause the tile is back, no loose fruit is left and the dragging service is
        // free. If it stayed busy, the next drag could not be relied on.
        player.Expect(tile.Node.Active && !player.Sees<Fruit>() && !player.Find<DraggableService>().IsBusy);
        player.ExpectEqual(wanted, machine.WantedFruit);
    }

    private static void OfferWrongFruit(Player player)
    {
        player.Step("Offer the wrong fruit");
        var machine = player.Find<JuiceMachine>();
        // The wish is noted before the drop, because the check afterwards compares it with the
        // machine's.
        var (wanted, tile) = (machine.WantedFruit, player.FindFruitTile(wanted: false));
        player.Drag(tile, machine._fruitCheckCollider.Node.Position2D);
        player.Wait(1);
        player.Expect(tile.Node.Active && machine.WantedFruit == wanted);
    }

    /// <summary>
    /// Escape is pressed while the finger is still down, so the release falls inside the pause.
    /// Lifting first would be an ordinary drop. The two seconds after resuming give the item time
    /// to travel home before the caller looks.
    /// </summary>
    private static void PauseWhileCarrying(Player player, Target item, Vector2 to)
    {
        player.Down(item);
        player.MoveTo(to, 0.5f);
        player.Press(Key.Escape);
        player.Up();
        player.Wait(0.5f);
        player.Tap("Resume");
        player.Wait(2);
    }
}
