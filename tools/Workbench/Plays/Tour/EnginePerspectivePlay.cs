/*
 * Taps the last three balloons found, from the last one backwards, and counts the destroyed ones
 * after each tap, so a tap that pops a neighbour as well fails.
 */
using Workbench.Demos;

namespace Workbench.Plays.Tour;

/// <summary>A tap where a distant balloon appears pops that one and no other.</summary>
internal sealed class EnginePerspectivePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(PerspectiveScene.Name);
        // A fixed list keeps the popped balloons countable.
        var balloons = player.FindAll<BoxVolume>().Select(volume => volume.Node.Require<SpriteRenderer>()).ToList();
        foreach (var (popped, balloon) in balloons.TakeLast(3).Reverse().Index())
        {
            player.Step($"Pop the {balloon.Node.Name}");
            player.Tap(balloon.Bounds.Center);
            player.Expect(balloon.IsDestroyed);
            player.ExpectEqual(popped + 1, balloons.Count(other => other.IsDestroyed));
        }
    }
}
