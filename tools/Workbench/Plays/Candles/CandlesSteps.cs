/*
 * Gives the scripted player its moves in a candles scene: catching toys until the candles are out,
 * then granting wishes until the buffet is empty. CelebrateWithCake runs both in that order, and
 * the plays also call the parts singly. WaitForWish finds the eater, Serve checks that the item is
 * taken, and Offer makes only the gesture, so it also suits items that should be refused.
 */
using ZideridVelora.Party.Candles.Eating;
using ZideridVelora.Party.Candles.States;
using ZideridVelora.Party.Candles.Toys;
using ZMR.Offline;

namespace Workbench.Plays.Candles;

/// <summary>What a player does in a location's candles scene.</summary>
internal static class CandlesSteps
{
    /// <summary>
    /// Seconds allowed for one round of catching; BlowOutCandles grants three rounds, 270 seconds.
    /// </summary>
    private const float RoundPatience = 90;

    extension(Player player)
    {
        /// <summary>From arrival until the scene is being left for the gift.</summary>
        public void CelebrateWithCake()
        {
            player.BlowOutCandles();
            player.ServeEveryone();
            player.WaitUntil(() => SceneLoader.IsLoadingLevel());
        }

        public void BlowOutCandles()
        {
            player.Step("Catch toys until the candles are out");
            var blowing = player.Find<BlowingOutCandlesState>(state => state.IsActiveNow);
            player.WaitUntil(() => player.Sees<ScoringToy>(IsWithinReach), within: RoundPatience, what: "a toy within reach");
            player.Shot("The toys fly");
            player.CatchToysUntil(() => !blowing.IsActiveNow, within: 3 * RoundPatience);
        }

        // Taps the first toy within reach, if there is one, and tries again every 0.2 seconds
        // until the condition holds.
        public void CatchToysUntil(Func<bool> condition, float within = RoundPatience) => player.RepeatUntil(condition, () =>
        {
            if (player.FindAll<ScoringToy>(IsWithinReach) is [var toy, ..])
                player.Tap(toy.Node.Position2D);
            player.Wait(0.2f);
        }, within: within);

        /// <summary>Grants whatever wishes are left.</summary>
        public void ServeEveryone()
        {
            player.Step("Serve cake and drinks");
            var buffet = player.Find<EatController>();
            // Served items have to leave these two lists, or the loop would wait for a wish that
            // never comes.
            while (buffet._eatingItems.Count + buffet._drinkItems.Count > 0)
                player.Serve(player.WaitForWish());
        }

        /// <summary>Gives the eater whose cloud is up, after closing the advertisement that may come first.</summary>
        public EatingCandlesCharacter WaitForWish()
        {
            // A wish does not count while scenes are being switched.
            player.WaitUntil(() => player.Sees<OfflineAdScreen>()
                || (player.Sees<EatingCandlesCharacter>(eater => eater.IsNeedEating) && !SceneOpener.IsSwitching));
            if (!player.Sees<OfflineAdScreen>())
                return player.Find<EatingCandlesCharacter>(eater => eater.IsNeedEating);
            player.CloseAdvert();
            // Starts over after the ad, as the wish may not be up yet.
            return player.WaitForWish();
        }

        // Without an item the wished one is given; a caller may pass a lookalike instead.
        public void Serve(EatingCandlesCharacter eater, EatingItem? item = null)
        {
            player.Wait(0.7f);
            player.Offer(item ?? eater.WishItem!, eater);
            player.Expect(!eater.IsNeedEating, "the eater takes it");
        }

        public void Offer(EatingItem item, EatingCandlesCharacter eater)
        {
            player.Down(item);
            player.MoveTo(ChestOf(eater), 0.4f);
            // A second move to the same point holds the item there briefly before it is let go.
            player.MoveTo(ChestOf(eater), 0.1f);
            player.Up();
            player.WaitFrames(2);
        }
    }

    public static Vector2 ChestOf(EatingCandlesCharacter eater) => eater.Node.Position2D + new Vector2(0, 2);

    /// <summary>
    /// The toy's collider must be on and a point 0.3 above its position in view: with the upper
    /// edge at 5, a toy at 4.8 is out of reach.
    /// </summary>
    public static bool IsWithinReach(ToyBase toy) =>
        toy.collider.Enabled && Camera.Main!.VisibleRect.Contains(toy.Node.Position2D + new Vector2(0, 0.3f));
}
