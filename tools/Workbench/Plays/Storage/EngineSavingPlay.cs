/*
 * Stores a tap count, restarts in the middle of the play and checks afterwards that the stored
 * values came through. The state from before travels to the second half as a tuple, since the new
 * process shares no memory with the old one.
 */
using Workbench.Demos;

namespace Workbench.Plays.Storage;

/// <summary>What was stored before the launch is there, and what is stored in play outlives the process.</summary>
internal sealed class EngineSavingPlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetInt(SavingScene.TapsKey, 10);
        player.Open(SavingScene.Name);
        player.Step("Tap twice");
        player.DoubleTap(Target.Screen(0.5f, 0.5f));
        player.Restart(AfterRestart, (Process: Environment.ProcessId, Count: Prefs.GetInt(SavingScene.CountKey)));
    }

    private static void AfterRestart(Player player, (int Process, int Count) before)
    {
        player.Expect(Environment.ProcessId != before.Process);
        player.ExpectEqual(before.Count, Prefs.GetInt(SavingScene.CountKey));
        player.Open(SavingScene.Name);
        player.Step("Tap again");
        player.Tap(Target.Screen(0.5f, 0.5f));
        // The 10 stored before the scene opened, two taps and this one make 13.
        player.ExpectEqual(13, Prefs.GetInt(SavingScene.TapsKey));
    }
}
