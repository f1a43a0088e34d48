/*
 * Runs the chase three times and checks that speed decides both the stars and the saved best. The
 * first run is as quick as possible and its best is passed through the restart to Return, whose
 * two slower runs must leave that number as it was. Along the way it checks the end state of a won
 * chase, the idle hint and the paused stopwatch.
 */
using Workbench.Plays.Shared;
using ZideridVelora.Park.CatchUp;
using ZideridVelora.Park.CatchUp.Chase;
using ZideridVelora.Park.CatchUp.Flags;
using ZideridVelora.Park.CatchUp.Panels;
using ZideridVelora.Park.CatchUp.View;

namespace Workbench.Plays.Park;

/// <summary>A brisk first chase for three stars; then a dawdling return that earns one, and an unhurried one that earns two.</summary>
internal sealed class ParkCatchUpPlay : PlayThrough
{
    public override void Play(Player player)
    {
        Arrive(player);
        player.CatchEveryone();

        player.Step("Everyone has a flag and a tick, and the catcher stays put");
        var runners = player.FindAll<CatchUpCharacterLogic>();
        // The catcher is left out of the count, so exactly three guests must carry a flag.
        player.ExpectEqual(3, runners.Count(runner => !runner.Player && runner.Node.GetInChildren<CatchUpFlag>() is not null));
        player.Expect(player.FindAll<CatchUpCharToggle>().TrueForAll(tick => tick.Toggle.IsOn));
        player.Expect(player.FindAll<Compas>().TrueForAll(compass => !compass.IsShownNow));
        var catcher = runners.Single(runner => runner.Player).Node;
        var stoodAt = catcher.Position2D;
        // A press to the left would normally set the catcher running. Comparing the places before
        // and after shows that the controls are dead once everyone is caught.
        player.Hold(Target.Screen(0.2f, 0.4f), 1.1f);
        player.ExpectEqual(stoodAt, catcher.Position2D);
        player.ConfirmWin(stars: 3);
        player.PassRateMe(Scenes.ParkMainLocation);

        var best = Prefs.GetInt(HighScoreSaver.SaverKey);
        player.Expect(best is > 0 and <= 25);
        // The best is handed over as an argument, because the later runs compare the saved value
        // with it.
        player.Restart(Return, best);
    }

    private static void Arrive(Player player)
    {
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkCatchUp);
        player.ChooseCharacter();
    }

    private void Return(Player player, int best)
    {
        Arrive(player);
        player.Step("Wait for the hand");
        player.Wait(3.2f);
        player.Find<Finger>();
        player.Shot("Hint");

        player.Step("The stopwatch stands still in a pause");
        var stopwatch = player.Find<Stopwatch>();
        player.Press(Key.Escape);
        // Lets the pause settle before the time is read, or the last moments of running could
        // count as a fault.
        player.Wait(1);
        var time = stopwatch.GetTime();
        player.Wait(3);
        player.ExpectEqual(time, stopwatch.GetTime());
        player.Press(Key.Escape);

        player.Step("Dawdle, and then point at heads as a small child does");
        // These 40 seconds alone exceed the first run's limit of 25, so the chase can only earn
        // the lowest result.
        player.Wait(40);
        player.CatchEveryone(aimAbove: 1.4f);
        player.ConfirmWin(stars: 1);
        player.PassRateMe(Scenes.ParkMainLocation);
        player.ExpectEqual(best, Prefs.GetInt(HighScoreSaver.SaverKey));

        player.Step("Come back, and take a little longer than three stars allow");
        Arrive(player);
        // A shorter delay than the 40 seconds before: added to the chase itself, it must land
        // between the three-star and one-star times.
        player.Wait(22);
        player.CatchEveryone();
        player.ConfirmWin(stars: 2);
        player.PassRateMe(Scenes.ParkMainLocation);
        player.ExpectEqual(best, Prefs.GetInt(HighScoreSaver.SaverKey));
    }
}
