using ZideridVelora.Common.Reveal;
using ZideridVelora.Common.Scrolling;

namespace Workbench.Plays.Common;

internal sealed class UtilitiesPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(UtilitiesScene.Name);
        player.Expect(!player.Sees("Clear"));

        player.Step("Tap the ball, and scroll the list round");
        var ball = player.Find<FunTouchItem>().Node;
        var rest = ball.Position.Y;
        player.Tap(ball);
        player.WaitUntil(() => ball.Position.Y > rest, within: 1);
        var list = player.Find<InfiniteScrollContent>().ContentrtChildren;
        var first = list[0];
        player.Drag(list[3], first);
        player.WaitUntil(() => list[0] != first, within: 1);

        player.Step("Tap the dust away, and rub the picture out");
        var dust = player.Find<MaskAlpha>();
        for (var spot = 0; spot < 9; spot++)
        {
            player.Tap(dust.Node.Position2D + new Vector2(spot % 3 - 1, spot / 3 - 1));
            if (spot == 2)
                player.Shot("Dust");
        }
        player.WaitUntil(() => dust.IsImageShown, within: 2);
        var painted = false;
        player.Find<PaintingTexture>().PaintingOverEvent += _ => painted = true;
        player.Rub(player.Find<PaintingTexture>(), () => painted);

        player.Step("Count down, and fade");
        var counted = false;
        player.Find<Countdown>().OnComplete += () => counted = true;
        player.Tap("Count");
        player.Wait(1);
        player.Shot("Countdown");
        player.WaitUntil(() => counted, within: 3.2f);
        player.Tap("Kick off");
        player.Wait(0.4f);
        player.Shot("Kick off");
        player.Tap("Fade");
        player.WaitUntil(() => FakeFade.Instance._image.Alpha > 0.9f, within: 1);
        player.WaitUntil(() => FakeFade.Instance._image.Alpha == 0, within: 1);
    }
}
