/*
 * Follows the lesson by watching its Hint: each tap lands where the Finger is, and a new Hint
 * shows that the step was accepted. Then it pours the sauce and waits out the gestures.
 */
using ZideridVelora.Common.Sauce;

namespace Workbench.Plays.Hinting;

/// <summary>Does what the hand shows, pressing only where its fingertip is.</summary>
internal sealed class HintsPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(HintsScene.Name);
        var lesson = player.Find<HintsScene.Lesson>();
        foreach (var step in new[] { "The button in the spotlight", "The wish" })
        {
            // Kept before the tap, because the lesson replaces its Hint as soon as the step is
            // done.
            var hint = lesson.Hint!;
            player.Wait(1.55f);
            player.Step(step);
            player.Tap(player.Find<Finger>().Node.Position2D);
            player.WaitUntil(() => lesson.Hint != hint);
        }

        player.Wait(1);
        player.Step("Pour the sauce");
        player.Down("Jug");
        // Zigzags over the plate, x from -1.5 to 1.5 and y between 0.4 and 1.4 above its centre.
        // Five strokes of about 1.17 make 5.8, more than the 4 the lesson asks for.
        for (var i = 0; i < 6; i++)
            player.MoveTo(HintsScene.Plate + new Vector2(i * 0.6f - 1.5f, i % 2 + 0.4f), seconds: 0.3f);
        player.Up();
        player.Expect(player.Sees<CreatedLine>());

        player.Wait(1);
        player.Step("Every gesture plays to its end");
        player.WaitUntil(() => lesson.IsLearnt, within: 40);
        player.Expect(!player.Sees<Finger>());
    }
}
