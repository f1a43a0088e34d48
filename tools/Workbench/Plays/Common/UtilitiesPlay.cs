/*
 * Drives UtilitiesScene in one run, from the ball and the list through dust, picture, countdown
 * and fade to the developer menu and the debug buttons. The steps lean on each other: the key
 * saved before opening is what Clear must delete, and the dust found early is compared again after
 * the reload. Clear and Skip must be out of sight until the developer menu has been visited, so
 * that step has to come before the last one.
 */
using ZMR.DeveloperMenu;
using ZideridVelora.Common.Reveal;
using ZideridVelora.Common.Scrolling;

namespace Workbench.Plays.Common;

internal sealed class UtilitiesPlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetInt(SavedKey, 1);
        player.Open(UtilitiesScene.Name);
        player.Expect(!player.Sees("Clear") && !player.Sees("Skip"));

        player.Step("Tap the ball, and scroll the list round");
        var ball = player.Find<FunTouchItem>().Node;
        // The resting height is read before the tap, so that a later rise proves the jump.
        var rest = ball.Position.Y;
        player.Tap(ball);
        player.WaitUntil(() => ball.Position.Y > rest, within: 1);
        var list = player.Find<InfiniteScrollContent>().ContentrtChildren;
        // The child at index 3 is dragged onto the one at index 0; the list has gone round once a
        // different child comes first in it.
        var first = list[0];
        player.Drag(list[3], first);
        player.WaitUntil(() => list[0] != first, within: 1);

        player.Step("Tap the dust away, and rub the picture out");
        var dust = player.Find<MaskAlpha>();
        // Nine taps on a 3 by 3 grid, one unit apart around the centre: spot 5 gives the offset
        // (1, 0), and spot 2 ends the first row, where the shot is taken.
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
        // Dark is awaited first, since a wait for zero alone could pass before the fade has begun.
        player.WaitUntil(() => FakeFade.Instance._image.Alpha > 0.9f, within: 1);
        player.WaitUntil(() => FakeFade.Instance._image.Alpha == 0, within: 1);

        player.Step("Open the developer menu, and the debug buttons stay");
        for (var knock = 0; knock < 6; knock++)
            player.Tap("HiddenMenuCorner");
        player.WaitForScene(HiddenInformation.SceneName);
        player.Tap<InputField>();
        player.Type(ZMRSettings.settings.hidden_menu_code);
        Press(player, "Enter");
        player.WaitUntil(() => player.Sees<Label>(label => label.Text == "Ready") && !player.Sees("Loading"));
        Press(player, "Close");
        player.WaitForScene(UtilitiesScene.Name);
        player.WaitUntil(() => player.Sees("Clear") && player.Sees("Skip"));
        player.Shot("Debug buttons");

        player.Step("Nothing follows this scene, and clearing reloads it");
        player.Tap("Skip");
        // Leaves time for a scene change to show itself before the scene is compared.
        player.Wait(1.5f);
        player.ExpectEqual(UtilitiesScene.Name, player.Scene);
        player.Expect(Prefs.HasKey(SavedKey));
        player.Tap("Clear");
        // A MaskAlpha other than the one found earlier shows that the scene was rebuilt, not just
        // the key deleted.
        player.WaitUntil(() => !Prefs.HasKey(SavedKey) && player.Find<MaskAlpha>() != dust, within: 3);
        player.WaitUntil(() => player.Sees("Clear"));
    }

    private const string SavedKey = "something_saved";

    /// <summary>
    /// Finds a control by the text of a label beneath it; a control without a label gives null and
    /// is passed over.
    /// </summary>
    private static void Press(Player player, string caption) =>
        player.Tap(player.Find<Control>(control => control.Node.GetInChildren<Label>()?.Text == caption));
}
