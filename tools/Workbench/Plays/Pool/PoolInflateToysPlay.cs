using ZideridVelora.Pool.InflateToys;

namespace Workbench.Plays.Pool;

/// <summary>
/// The pump: a few slow strokes leave the ring to go flat again; quick tapping fills it, and once it is nearly full the
/// next stroke completes it and the bar slides away.
/// </summary>
internal sealed class PoolInflateToysPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(PoolInflateToysScene.Name);
        var ring = player.Find<Ring>();
        var bar = player.Find<UIProgressbar>();
        player.WaitUntil(() => bar.IsShown);

        player.Step("Two strokes, then a rest: the ring loses its air");
        player.Tap("Pump");
        player.Tap("Pump");
        player.Wait(1.5f);
        var afterTwo = ring.AirValue;
        player.Expect(afterTwo > 0.05f);
        player.Wait(3);
        player.Expect(ring.AirValue < afterTwo);

        player.Step("Quick tapping fills the ring until a stroke completes it");
        for (var strokes = 0; !ring.IsCompleted; strokes++)
        {
            player.Expect(strokes < 80, "the ring fills within 80 quick strokes");
            player.Tap("Pump");
            player.Wait(0.15f);
        }

        player.Expect(ring.AirValue > 0.93f);
        player.WaitUntil(() => !bar.IsShown);
        player.Wait(1);
        player.Expect(!Footprint.OnScreen(bar.Node).Overlaps(new Rect(Vector2.Zero, Screen.Size)), "the bar is out of sight");
        player.Expect(ring.AirValue > 0.93f, "a full ring keeps its air");
    }
}
