/*
 * Checks that the game starts again on what an interrupted play-through left. Run starts the play
 * in a child process, has a Freezer collect copies of its data folder meanwhile, and gives each
 * copy to a new process. That process runs this command with the hidden --resume, which leads to
 * StartAgain and the checks in Recovery.
 */
using System.CommandLine;
using Workbench.Faults;

namespace Workbench.Commands;

/// <summary>Starts the game again on what kills at random moments of a play-through leave behind.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "A play-through", DefaultValueFactory = _ => "Party" };
        var times = new Option<int>("--times") { Description = "How many moments", DefaultValueFactory = _ => 200 };
        var parties = new Option<int>("--parties") { Description = "How many of the new starts go on to a whole party" };
        var resume = new Option<bool>("--resume") { Hidden = true };
        var command = new Command("kill", "Check what is left after kills at random moments") { name, times, parties, resume };
        command.SetAction(line =>
        {
            var options = CommonOptions.Read(line);
            // Resumed lines leave the name out, so the default stands in and still resolves.
            var play = UsageException.Resolve(line.GetRequiredValue(name), PlayThrough.Names, "play-through");
            return line.GetValue(resume)
                ? StartAgain(line.GetValue(parties) > 0, options)
                : Run(play, line.GetValue(times), line.GetValue(parties), options);
        });
        return command;
    }

    private static int StartAgain(bool playsParty, RunOptions options)
    {
        var folder = options.DataFolder!;
        // The ledger is read into memory and deleted before the trial, so the game starts on a
        // folder without it.
        var entries = Ledger.Read(folder);
        File.Delete(Path.Combine(folder, Ledger.FileName));
        return Trial.Run(Path.GetFileName(folder), options, player => new Recovery(player, playsParty).AfterKill(entries));
    }

    private static int Run(string play, int times, int parties, RunOptions options)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new UsageException("This command needs a system with signals.");
        }

        using var scratch = new ScratchFolder();
        var folder = options.DataFolder is { } given ? Directory.CreateDirectory(given).FullName : scratch.Make("road");
        // This empties a ledger that an earlier run left in a given folder, so its entries cannot
        // mix with the new ones.
        File.WriteAllText(Path.Combine(folder, Ledger.FileName), "");
        // The task is not awaited here: the play has to be under way while Collect works. Reading
        // its Result later waits for the end.
        var road = WorkbenchProcess.RunAsync((options with { DataFolder = folder }).ArgumentsFor("play", play));
        var remains = new Freezer(scratch, options.Seed).Collect(road, folder, times);
        File.Delete(Path.Combine(folder, Ledger.FileName));
        Console.Write(road.Result.Output);

        // With --parties 3, the copies 0 to 2 get a 1 and play a party; the others get a 0 and do
        // not.
        var starts = remains.Select((copy, index) =>
            (options with { DataFolder = copy }).ArgumentsFor("kill", "--resume", "--parties", index < parties ? "1" : "0"));
        // Batch gives 0 or 1, and the larger code wins, so a play that failed with a positive code
        // fails the command even if each new start passed.
        return Math.Max(Batch.Run([.. starts]), road.Result.ExitCode);
    }
}
