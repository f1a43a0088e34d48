/*
 * Plays one location's candles scene from the cake's arrival to the gift, twice. Play saves a
 * ready-made cake, catches toys until the candles are out, tries wrong and interrupted servings,
 * then serves everyone; Decorate dresses the location; Return bakes an own cake and celebrates
 * with it. Each visit hands the next one to Restart, and the later ones build on what was saved:
 * Return expects the lesson that FollowTheHand finished to stay finished. The sealed classes at
 * the end supply the scenes, cake and decorations of each location.
 */
using Workbench.Plays.Cake;
using Workbench.Plays.Decoration;
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Candles.Crackers;
using ZideridVelora.Party.Candles.Eating;
using ZideridVelora.Party.Candles.States;
using ZideridVelora.Party.Candles.Toys;

namespace Workbench.Plays.Candles;

/// <summary>A first party with a ready-made cake and every slip of the hand, then a decorated one with an own cake.</summary>
internal abstract class CandlesPlay(
    LocationType location, Scenes decoration, Scenes scene, Scenes gift, int readyMadeCake, DecorPackType pack) : PlayThrough
{
    /// <summary>
    /// Both parties serve exactly this many wishes, and the first expects the final state right
    /// after the last of them.
    /// </summary>
    private const int Courses = 6;

    public override void Play(Player player)
    {
        // For 13 this gives "Cakes/Completed Cake_13" and "Cakes/Cake13". It is saved before the
        // scene opens, because the loader is expected to hold this very cake on arrival.
        var cake = new CakeSavedParams($"Cakes/Completed Cake_{readyMadeCake}", $"Cakes/Cake{readyMadeCake}");
        JsonData.Save(CakeSavedParams.CurrentCakeString, cake);
        player.Open(scene);
        player.Wait(1.2f);
        player.Shot("Papa");
        player.ExpectEqual(cake.prefabPath, player.Find<CakeFastLoader>().LoadedCake?.prefabPath);

        FollowTheHand(player);
        BlowThreeTimes(player);
        // Leaves the first wish open, so that all the courses are still there for ServeAndLookOn.
        Fumble(player);
        ServeAndLookOn(player);
        ExpectGift(player);
        player.Restart(Decorate);
    }

    protected void Decorate(Player player)
    {
        PartyPreparation.HavePlayed(2);
        player.Open(decoration);
        player.DecorateLocation(pack);
        player.Restart(Return);
    }

    protected void Return(Player player)
    {
        player.TurnOn(ConfigKey.AB_Only_custom);
        player.Open(Scenes.CookingCake);
        // The location decides which candles scene follows the kitchen, so it has to be set before
        // the cake is finished; the wait after BakeCake relies on it.
        Buffer.LocationType = location;
        player.BakeCake();
        player.WaitForScene(scene);
        player.Wait(1);
        player.Step("Papa brings the cake that was baked");
        var cake = player.Find<CakeFastLoader>();
        // The cake must be the player's own, and its picture must have replaced the default
        // sprite.
        player.Expect(cake.LoadedCake is { IsCakeCustom: true } && cake._targetSprite.Sprite != cake._defaulSprite);
        // The lesson is over: no toy waits under the hand, though the hand comes back later to one who catches nothing.
        player.WaitUntil(() => player.FindAll<ToyBase>().Count > 0);
        player.Wait(1.5f);
        player.Expect(!player.Sees<Finger>());
        // In the lesson a single toy waits to be tapped. A second one turning up with nothing
        // caught shows that the toys now come by themselves.
        player.WaitUntil(() => player.FindAll<ToyBase>().Count > 1, within: 5);
        player.BlowOutCandles();
        player.Step("Each cloud shows the very thing on the table");
        for (var course = 0; course < Courses; course++)
        {
            var eater = player.WaitForWish();
            player.Wait(0.7f);
            // The cloud may show more than the item, but must not lack any of its pictures: for an
            // item of A and B, a cloud of A, B and C passes and one of A and C fails.
            player.Expect(PicturesOf(eater._cloudWishItem.ItemParent).IsSupersetOf(PicturesOf(eater.WishItem!.Node)));
            player.Serve(eater);
        }

        ExpectGift(player);
    }

    /// <summary>
    /// Collects the sprites that are switched on at the node or below it. As a set it ignores order
    /// and repeats.
    /// </summary>
    private static HashSet<Sprite?> PicturesOf(Node node) =>
        [.. node.GetAllInChildren<SpriteRenderer>().Where(each => each.Enabled).Select(each => each.Sprite)];

    private static int LitCandles(Player player) => player.FindAll<Candle>(candle => candle.IsLit).Count;

    private static void FollowTheHand(Player player)
    {
        // The result is not kept: the search itself checks that the hand is there.
        player.Find<Finger>();
        player.Wait(2);
        player.Step("Tap the one toy, which waits under the hand");
        // Single also checks that no other toy is out during the lesson.
        player.Tap(player.FindAll<ToyBase>().Single());
        player.Wait(1);
        player.Expect(Prefs.GetInt(ToysFlyingTutorial.TUTORIAL_KEY) == 1 && !player.Sees<Finger>());
        // One catch fills a seventh of the ring.
        player.ExpectEqual(1 / 7f, player.Find<Progressbar>().GetValue());
        player.Tap<Cracker>();
        player.Wait(0.4f);
        player.Shot("cracker");

        player.Step("A child who catches nothing for a while is shown a toy again");
        // Nothing is tapped in the meantime, since a catch would send the hand away again.
        player.WaitUntil(() => player.Sees<Finger>(), within: 8);
        player.Wait(0.3f);
        player.Shot("the hand is back");
        var ring = player.Find<Progressbar>();
        player.Tap(player.Find<ToyGood>(toy => toy.collider.Enabled && CandlesSteps.IsWithinReach(toy)).Node.Position2D);
        player.WaitFrames(4);
        player.Shot("a catch answers at once");
        // Only four frames after the tap the hand is gone, and the coming part of the ring runs
        // ahead of its value. The margin of 0.1 is less than the seventh (about 0.14) that one
        // catch brought before.
        player.Expect(!player.Sees<Finger>() && ring.comingImage!.Fill > ring.GetValue() + 0.1f);
    }

    /// <summary>
    /// Fills the ring three times; each time it hides and some candles go out, leaving 8, then 3,
    /// then none.
    /// </summary>
    private static void BlowThreeTimes(Player player)
    {
        var ring = player.Find<Progressbar>();
        player.CatchToysUntil(() => ring.GetValue() > 0.5f);
        player.Shot("toys");
        foreach (var left in new[] { 8, 3, 0 })
        {
            // The ring is hidden after a blow. Without this wait the next round would take that
            // for a full ring and end without a catch.
            player.WaitUntil(() => ring.Node.Active);
            player.CatchToysUntil(() => !ring.Node.Active);
            player.Wait(0.8f);
            player.Step($"{left} candles burn");
            player.ExpectEqual(left, LitCandles(player));
        }

        player.Wait(1.8f);
        player.Shot("joy");
    }

    /// <summary>
    /// Offers everything but the wished item, then interrupts the right one. Each time the wish
    /// must stay open and the item return to within 0.01 of its place.
    /// </summary>
    private static void Fumble(Player player)
    {
        var eater = player.WaitForWish();
        player.Find<Finger>();
        player.Wait(0.7f);
        player.Step("Nothing but the wished item is taken");
        foreach (var item in player.FindAll<EatingItem>(item => item != eater.WishItem))
        {
            var place = item.Node.Position2D;
            player.Offer(item, eater);
            player.Expect(eater.IsNeedEating && Vector2.Distance(item.Node.Position2D, place) < 0.01f);
        }

        player.Step("A pause puts a carried item back");
        var start = eater.WishItem!.Node.Position2D;
        player.Down(eater.WishItem);
        // Stops two units to the side of the chest, so the item is still being carried when the
        // pause comes.
        player.MoveTo(CandlesSteps.ChestOf(eater) + new Vector2(2, 0), 0.6f);
        player.Shot("reaching");
        player.Press(Key.Escape);
        player.Wait(0.6f);
        // Let go during the pause; the second Escape then resumes the game.
        player.Up();
        player.Press(Key.Escape);
        player.Wait(1);
        player.Expect(eater.IsNeedEating && Vector2.Distance(eater.WishItem.Node.Position2D, start) < 0.01f && !player.Sees<Finger>());
    }

    private static void ServeAndLookOn(Player player)
    {
        for (var course = 1; course <= Courses; course++)
        {
            player.Serve(player.WaitForWish());
            // Odd courses are pictured after 1.7 seconds and even ones after 2.5, so the shots
            // show different moments of the eating.
            player.Wait(course % 2 == 0 ? 2.5f : 1.7f);
            player.Shot($"course {course}");
        }

        player.Find<FinalState>(state => state.IsActiveNow);
        player.Wait(0.9f);
        player.Shot("finale");
        player.Wait(1.3f);
        player.Shot("iris");
    }

    private void ExpectGift(Player player)
    {
        player.Step("On to the gift");
        player.PassRateMe(gift);
    }
}

/// <summary>
/// The number picks the ready-made cake, here "Cakes/Completed Cake_13"; the scenes must all belong
/// to the location given first.
/// </summary>
internal sealed class BeachCandlesPlay() : CandlesPlay(
    LocationType.Beach, Scenes.BeachMainLocationDecoration, Scenes.BeachCandles, Scenes.BeachOpenGift, 13, DecorPackType.Pirate);

internal sealed class ParkCandlesPlay() : CandlesPlay(
    LocationType.Park, Scenes.ParkLocationDecoration, Scenes.ParkCandles, Scenes.ParkOpenGift, 14, DecorPackType.Princess);

internal sealed class PicnicCandlesPlay() : CandlesPlay(
    LocationType.Picnic, Scenes.PicnicLocationDecoration, Scenes.PicnicCandles, Scenes.PicnicOpenGift, 15, DecorPackType.PartyOrvina);

internal sealed class PoolCandlesPlay() : CandlesPlay(
    LocationType.Pool, Scenes.PoolMainLocationDecoration, Scenes.PoolCandles, Scenes.PoolOpenGift, 16, DecorPackType.PartyOrvina);
