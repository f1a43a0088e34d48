/*
 * Plays a decoration scene in two visits, with the scene, location and two packs supplied by the
 * small classes at the end. On the first visit the pack that costs coins must be refused, then the
 * free one is kept and its bowls are dragged and tapped into place. Restart then hands over to
 * Return, which grants coins, buys the other pack and handles the bowls clumsily. Both visits end
 * in ExpectSaved, which compares the stored decoration with the pack that was kept.
 */
using ZideridVelora.Party.LocationDecoration;

namespace Workbench.Plays.Decoration;

/// <summary>Decorates a location with a free pack, and on a later day with one that has to be bought.</summary>
internal abstract class DecorationPlay(Scenes scene, LocationType location, DecorPackType free, DecorPackType bought) : PlayThrough
{
    private const string CoinsKey = "COINS_KEY";
    /// <summary>
    /// Has to cover the price of the pack that is bought, or the purchase in Return can't go
    /// through.
    /// </summary>
    private const int Savings = 100;

    public override void Play(Player player)
    {
        PartyPreparation.HavePlayed(2);
        player.Open(scene);
        player.Wait(1.3f);
        player.Shot("arrival");

        player.PickPack(bought);
        player.Wait(3);
        // Refusal shows in two ways: no bowls have been unpacked, and the OK on the rope is out of
        // reach.
        player.Expect(player.FindAll<DecorItemGameObject>().Count == 0 && !player.CanReach("Rope OK"));

        player.PickPack(free);
        player.Wait(0.9f);
        player.Shot("unpacking");
        player.Wait(4);
        player.Step("Keep it, and tap another pack as the panel leaves");
        // Needs a second pack with price 0 in the scene besides the one being kept. Tapping it now
        // must not change the choice, which ExpectSaved confirms later by the saved pack type.
        var other = player.Find<UILocationBox>(box => box._decorPackConfig is { Price: 0 } pack && pack.DecorPackType != free);
        player.PressRope();
        player.Tap(other.Node.Position2D);
        DragBowls(player);
        player.SetOutFruit();
        ExpectSaved(player, free);
        player.Restart(Return);
    }

    private static void DragBowls(Player player)
    {
        player.WaitForFruit();
        player.Step("Drop a bowl far from its table, and then near it");
        var button = player.Find<DecorItemCrearor>();
        // A bowl's button and its table are paired by name, so the two names must match in the
        // scene.
        var place = player.Find<LocationDecorPlace>(place => place.Name == button.Node.Name);
        player.Drag(button, new Vector2(-5, -2));
        // The dropped bowl has to vanish, leaving its button active for another try and the table
        // empty.
        player.WaitUntil(() => !player.Sees<DecorItemGameObject>(item => item.IsAllowedForEdit));
        player.Expect(button.Node.Active && place.DecorItemGameObject is null);

        player.Down(button);
        // Let go about 1.8 units from the table, the bowl must still end up within 0.01 of it, so
        // it is the game that draws it in.
        player.MoveTo(place.Node.Position2D + new Vector2(-1.5f, 1));
        player.Wait(1);
        player.Shot("carrying");
        player.Up();
        player.Wait(2.2f);
        player.Expect(Vector2.Distance(place.DecorItemGameObject!.Node.Position2D, place.Node.Position2D) < 0.01f);

        player.Step("A bowl that is set out stays there, also after a pause");
        player.PauseAndResume();
        player.Drag(place.Node.Position2D, new Vector2(0, -3));
        player.Wait(1);
        player.Expect(Vector2.Distance(place.DecorItemGameObject!.Node.Position2D, place.Node.Position2D) < 0.01f);
    }

    /// <summary>
    /// Lifts the finger between the two Escape presses, while the game is paused, then double-taps
    /// the last button. Nothing is checked here: a bowl lost or doubled would have to show in the
    /// SetOutFruit and ExpectSaved that follow.
    /// </summary>
    private static void Fumble(Player player)
    {
        player.WaitForFruit();
        player.Step("Pause with a bowl in the hand, and tap another twice");
        player.Down(player.Find<DecorItemCrearor>());
        player.MoveTo(new Vector2(5, 1), 0.3f);
        player.Press(Key.Escape);
        player.Wait(1);
        player.Up();
        player.Press(Key.Escape);
        player.Wait(1.5f);
        player.DoubleTap(player.FindAll<DecorItemCrearor>()[^1]);
        player.Wait(1);
    }

    protected void Return(Player player)
    {
        Prefs.SetInt(CoinsKey, Savings);
        player.Open(scene);
        player.PickPack(free);
        // Switches from the free pack to the bought one before confirming. The coins must then be
        // down by the bought price alone: a price of 30 would leave 70.
        player.PickPack(bought);
        player.Wait(4.5f);
        player.Shot("bought");
        player.ExpectEqual(Savings - DecorPacks.Of(bought).Price, Prefs.GetInt(CoinsKey));
        player.PressRope();
        Fumble(player);
        player.SetOutFruit();
        ExpectSaved(player, bought);
    }

    private void ExpectSaved(Player player, DecorPackType pack)
    {
        // The save is read only after this order step counts as completed, as it may not be
        // written before then.
        player.WaitUntil(() => OrderController.Order.IsHasCompletedStep(OrderType.Invitation));
        player.Wait(0.9f);
        player.Step("Leave");
        var saved = DecorSaveParams.Load($"{location}");
        player.ExpectEqual(pack, saved.decorPackType);
        // One entry is expected for each table in the scene, and its name must come from the kept
        // pack, so leftovers of an earlier pack fail.
        player.ExpectEqual(player.FindAll<LocationDecorPlace>().Count, saved.SavedParams.Length);
        player.Expect(saved.SavedParams.All(entry => DecorPacks.Of(pack).LocationConfigs.Any(item => item.Name == entry.decorConfigName)));
        player.Wait(1.3f);
        player.Shot("iris");
        player.WaitUntil(() => SceneLoader.IsLoadingLevel());
    }
}

/// <summary>
/// These classes supply data only. The free pack must really cost nothing, since the first visit
/// keeps it without being given coins.
/// </summary>
internal sealed class BeachMainLocationDecorationPlay()
    : DecorationPlay(Scenes.BeachMainLocationDecoration, LocationType.Beach, DecorPackType.Pirate, DecorPackType.Ponny);

internal sealed class ParkLocationDecorationPlay()
    : DecorationPlay(Scenes.ParkLocationDecoration, LocationType.Park, DecorPackType.Princess, DecorPackType.Ponny);

internal sealed class PicnicLocationDecorationPlay()
    : DecorationPlay(Scenes.PicnicLocationDecoration, LocationType.Picnic, DecorPackType.PartyOrvina, DecorPackType.Indians);

internal sealed class PoolMainLocationDecorationPlay()
    : DecorationPlay(Scenes.PoolMainLocationDecoration, LocationType.Pool, DecorPackType.PartyOrvina, DecorPackType.Space);
