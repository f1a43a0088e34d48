using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Candles.States;

namespace Workbench.Plays.Candles;

/// <summary>
/// A small child who taps anywhere at all, two or three times a second and never aiming at a toy, from the first toy on:
/// the candles are out within two minutes all the same.
/// </summary>
internal abstract class CandlesTapperPlay(Scenes scene) : PlayThrough
{
    private const float MostSeconds = 120;
    private const float ShortestPause = 0.25f;
    private const float LongestPause = 0.5f;
    private const float SecondsBetweenShots = 20;

    public override void Play(Player player)
    {
        // Its own, so that the game's chance runs as it would under any other player.
        var random = new Random(player.Run.Options.Seed);
        player.Open(scene);
        var blowing = player.Find<BlowingOutCandlesState>();
        player.WaitUntil(() => blowing.IsActiveNow);
        player.Step("Tap anywhere, over and over");
        var (start, shots) = (Clock.Time, 0);
        while (Clock.Time - start < MostSeconds && player.FindAll<Candle>(candle => candle.IsLit).Count > 0)
        {
            var point = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
            if (!Ways.LeadsBack(Ways.ThingAt(point)))
                player.Tap(Target.Pixel(point));
            player.Wait(ShortestPause + random.NextSingle() * (LongestPause - ShortestPause));
            if (Clock.Time - start > SecondsBetweenShots * (shots + 1))
                player.Shot($"after {SecondsBetweenShots * ++shots:0} s");
        }

        var seconds = Clock.Time - start;
        player.Expect(player.FindAll<Candle>(candle => candle.IsLit).Count == 0, $"the candles are out within {MostSeconds} s");
        player.Step($"The candles are out after {seconds:0} s");
        Console.WriteLine($"{scene}: the candles are out after {seconds:0.0} s of random taps");
    }
}

internal sealed class BeachCandlesTapperPlay() : CandlesTapperPlay(Scenes.BeachCandles);

internal sealed class ParkCandlesTapperPlay() : CandlesTapperPlay(Scenes.ParkCandles);

internal sealed class PicnicCandlesTapperPlay() : CandlesTapperPlay(Scenes.PicnicCandles);

internal sealed class PoolCandlesTapperPlay() : CandlesTapperPlay(Scenes.PoolCandles);
