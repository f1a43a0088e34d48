/*
 * Tests the catching game, from single rules to the whole scene. The upper tests feed the verdict,
 * the high score and the stopwatch directly. The others begin with StartChase, which prepares a
 * party, loads the scene and picks the client as catcher; they then move catcher and guests by
 * hand to see catches, compass arrows and the camera's framing. After each move they let some
 * frames pass, so that the game can react.
 */
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.Win;
using ZideridVelora.Park.CatchUp;
using ZideridVelora.Park.CatchUp.Chase;
using ZideridVelora.Park.CatchUp.Panels;
using ZideridVelora.Park.CatchUp.View;
using static ZideridVelora.Park.CatchUp.Scene.CatchUpLayout;

namespace ZideridVelora.Park.Tests.CatchUp;

public sealed class CatchUpTests : EngineTest
{
    /// <summary>
    /// The limits are inclusive and listed from slow to quick: up to 25 seconds earns three stars,
    /// up to 45 two, and anything longer one.
    /// </summary>
    [Theory]
    [InlineData(25, 3, "Victory")]
    [InlineData(26, 2, "GoodJob")]
    [InlineData(45, 2, "GoodJob")]
    [InlineData(46, 1, "YouCanDoBetter")]
    public void A_time_on_a_limit_still_earns_its_stars(int seconds, int stars, string caption) =>
        Assert.Equal((stars, Enum.Parse<ResultTextVariants>(caption)), new CatchUpUI { _reqierments = [45, 25] }.Verdict(seconds));

    [Fact]
    public void The_first_time_is_kept_until_one_is_as_quick()
    {
        var saver = new HighScoreSaver();

        // The times reach one saver in order: 90 is the first, 91 is slower, an equal 90 counts as
        // best, and so does 30. A new saver then reads 30, so the score is kept outside the
        // object.
        Assert.Equal([true, false, true, true], new[] { 90, 91, 90, 30 }.Select(saver.CheckScoreAndSaveIfBest).ToArray());
        Assert.Equal(30, new HighScoreSaver().GetHighScore());
    }

    /// <summary>
    /// Each turnover is one second. 6001 of them make 100 minutes and 1 second, but the minutes
    /// stop at 99 while the seconds go on.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(6001, "99:01")]
    public void The_stopwatch_shows_two_digits_each(int seconds, string shown)
    {
        var stopwatch = new Stopwatch { _minutes = new RectNode().Add<Label>(), _seconds = new RectNode().Add<Label>() };
        for (var i = 0; i < seconds; i++)
            stopwatch.OneTurnover();

        Assert.Equal(shown, stopwatch.GetTime());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_small_party_is_scattered_and_its_chase_ends(int guestCount)
    {
        var catcher = StartChase(guestCount);
        var guests = Stage.FindAll<CatchUpCharacterLogic>().FindAll(runner => !runner.Player);
        Assert.Equal(guestCount, guests.DistinctBy(guest => guest.Node.Position2D).Count());
        Assert.Equal(guestCount, Stage.FindAll<CatchUpCharToggle>().Count);

        // With no guests this loop does nothing, and the win panel still has to appear.
        foreach (var guest in guests)
        {
            catcher.Node.Position = guest.Node.Position;
            Step(2);
        }
        RunUntil(() => UIPanelWin.Instance.IsShown, withinSeconds: 3);
    }

    [Fact]
    public void An_arrow_shows_only_while_its_guest_is_free_and_out_of_view()
    {
        var catcher = StartChase(guestCount: 1);
        var compass = Stage.FindAll<Compas>().Single(arrow => arrow.IsHasLookAtTarget);
        var guest = compass.TargetLookAt!;
        bool IsShownWithGuestAt(float x)
        {
            // X is a place in the scene, not a distance from the catcher; only the height is the
            // catcher's.
            guest.Node.Position2D = catcher.Node.Position2D with { X = x };
            Step(2);
            return compass.IsShownNow;
        }

        Assert.False(IsShownWithGuestAt(6));
        Assert.True(IsShownWithGuestAt(-20));
        // The arrow's own right axis now points left, to where the guest is.
        Assert.Equal(-1, compass.Node.Right.X, tolerance: 0.01);
        guest.GetCaught();
        Assert.False(IsShownWithGuestAt(-20));
    }

    /// <summary>The camera follows the catcher; a guest who has stopped right in front of them or right behind is still seen whole.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_guest_anywhere_ahead_or_behind_the_catcher_is_seen_whole(int width, int height)
    {
        Screen.Resize(width, height);
        var catcher = StartChase(guestCount: 1);
        var guest = Stage.FindAll<CatchUpCharacterLogic>().Single(runner => !runner.Player);
        // A caught guest stops, so it stays where the loop puts it.
        guest.GetCaught();
        var (left, middle, right) = (Walkable.Left, Walkable.Center.X, Walkable.Right);
        foreach (var x in new[] { left, middle, right })
        {
            foreach (var (catcherY, guestY) in new[] { (Walkable.Top, Walkable.Bottom), (Walkable.Bottom, Walkable.Top), (Walkable.Center.Y, Walkable.Top) })
            {
                catcher.Node.Position2D = new(x, catcherY);
                guest.Node.Position2D = new(x, guestY);
                // Gives the camera time to follow before the view is judged.
                Run(2);

                // Particles and fully transparent sprites would widen the box beyond what a player
                // sees of the guest.
                var box = guest.Node.GetAllInChildren<Renderer>().Where(part => part is not (ParticleEmitter or SpriteRenderer { Alpha: 0 }))
                    .Select(part => part.Bounds).Aggregate((a, b) => a.Including(b));
                var (from, to) = (Camera.Main!.WorldToViewport(box.Min.XY), Camera.Main.WorldToViewport(box.Max.XY));
                Assert.True(from.X >= 0 && from.Y >= 0 && to.X <= 1 && to.Y <= 1, $"At x {x}, catcher at {catcherY}, the guest at {guestY} shows from {from} to {to}");
            }
        }
    }

    private static CatchUpCharacterLogic StartChase(int guestCount)
    {
        var party = SmallParty.Prepare(guestCount);
        var client = party.ClientParams;

        // A guest who shares the catcher's index is taken for the catcher, and is not chased.
        party.AddGuest(client);
        Stage.LoadNow("ParkCatchUp");
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>().First(button => button.RandomCharParam.index == client.index).ButtonPressed();
        Run(1);
        return Stage.FindAll<CatchUpCharacterLogic>().Single(runner => runner.Player);
    }
}
