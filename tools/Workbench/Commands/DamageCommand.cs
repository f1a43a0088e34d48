/*
 * Tests recovery from damaged saves in two stages of one command. RunAll gets a saved folder,
 * pairs its files and keys with the harms, and starts a process for each pair through Batch. Each
 * of those comes back here with the hidden --resume, and RunOne damages a scratch copy, so no run
 * sees the damage of another.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Workbench.Faults;

namespace Workbench.Commands;

/// <summary>Damages each saved key and file in turn, in each way, and plays on.</summary>
internal static class DamageCommand
{
    public static Command Create()
    {
        var items = new Argument<string>("items") { Description = "A pattern for keys and files", DefaultValueFactory = _ => "" };
        var harms = new Option<Harm[]>("--harm") { Description = "How to damage them", DefaultValueFactory = _ => Enum.GetValues<Harm>() };
        var menuOnly = new Option<bool>("--menu-only") { Description = "Go as far as the start menu, not through a party" };
        var resume = new Option<bool>("--resume") { Hidden = true };
        var command = new Command("damage", "Damage copies of what `play Party` saves, or of --data, and play a party on each")
        {
            items, harms, menuOnly, resume,
        };
        command.SetAction(line =>
        {
            var (options, item, ways) = (CommonOptions.Read(line), line.GetRequiredValue(items), line.GetRequiredValue(harms));
            var playsParty = !line.GetValue(menuOnly);
            // A resumed line carries a single harm, and its item is a name rather than a pattern.
            return line.GetValue(resume)
                ? RunOne(item, ways[0], playsParty, options)
                : RunAll(item, ways, playsParty, options);
        });
        return command;
    }

    private static int RunOne(string item, Harm harm, bool playsParty, RunOptions options)
    {
        using var scratch = new ScratchFolder();
        var copy = options with { DataFolder = scratch.Copy(options.DataFolder!, "damaged") };
        return Trial.Run($"{item} {harm}", copy, player => new Recovery(player, playsParty).AfterDamage(item, harm));
    }

    private static int RunAll(string pattern, Harm[] harms, bool playsParty, RunOptions options)
    {
        using var scratch = new ScratchFolder();
        var saved = options with { DataFolder = options.DataFolder is { } given ? scratch.Copy(given, "saved") : scratch.Make("saved") };
        // With no --data there is nothing to damage yet, so a party is played into the empty
        // folder first, and its failure ends the command.
        if (options.DataFolder is null && Batch.Run([saved.ArgumentsFor("play", "Party")]) != 0)
        {
            return 1;
        }

        // The folder is chosen before the preferences are opened, so that the keys listed below
        // are the saved ones.
        DataFolders.Use(saved.DataFolder);
        Prefs.Open();
        // The pattern is a regular expression that may match anywhere in a name. Two matching
        // items and three harms make six runs, less the WrongTypeInFile ones for items that are
        // neither a stored key nor the preferences file.
        var runs = (
            from item in Vandal.FilesIn(saved.DataFolder).Append(Recovery.AllKeys).Concat(Prefs.Keys)
            where Regex.IsMatch(item, pattern)
            from harm in harms
            where harm != Harm.WrongTypeInFile || Prefs.HasKey(item) || item == Prefs.FileName
            select saved.ArgumentsFor("damage", item, "--resume", "--harm", $"{harm}", "--menu-only", $"{!playsParty}")).ToList();
        return runs.Count > 0 ? Batch.Run(runs) : throw new UsageException($"No saved key or file matches \"{pattern}\".");
    }
}
