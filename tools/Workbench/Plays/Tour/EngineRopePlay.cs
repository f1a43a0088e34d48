/*
 * Pulls the ball aside, lets it swing into the present and takes a text's appearance as the
 * trigger's answer.
 */
using Workbench.Demos;

namespace Workbench.Plays.Tour;

/// <summary>Joints hold, a swung ball knocks a body over, and a trigger hears of it.</summary>
internal sealed class EngineRopePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(RopeScene.Name);
        var ball = player.Find("Ball");
        var present = player.Find("Present");
        player.Wait(1);
        // A text that showed already would end the later wait at once.
        player.Expect(!player.Sees<TextRenderer>());

        player.Step("Pull the ball aside");
        player.Drag(ball, RopeScene.Hook + new Vector2(-RopeScene.Length, -1), seconds: 1);

        player.Step("Let it swing");
        player.WaitUntil(() => player.Sees<TextRenderer>());
        player.Wait(1);
        player.Expect(present.Require<Collider>().Bounds.Center.Y < -2.5f);
        // Allows the joints 5 % of stretch; a ball that came loose would be further off.
        player.Expect(Vector2.Distance(ball.Position2D, RopeScene.Hook) < RopeScene.Length * 1.05f);
    }
}
