/*
 * Builds the play command, which runs play-throughs by name. One name with one seed is played in
 * this process by Play, either from its start or as the sequel that --resume describes. Anything
 * more goes to PlayMany, which turns each pair of name and seed into a command line of its own for
 * Batch.Run.
 */
using System.CommandLine;

namespace Workbench.Commands;

/// <summary>Runs one play-through in this process, or many in a process each.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "A play-through, or \"all\"" };
        var shots = new Option<string>("--shots") { Description = "Save a picture of each step, and a contact sheet, in this folder" };
        var window = new Option<bool>("--window") { Description = "Play in the window, at the game's own speed" };
        var unpaced = new Option<bool>("--unpaced") { Description = "With --window, draw every frame as soon as the last is shown, for long runs" };
        var drawEvery = new Option<int>("--draw-every")
        {
            Description = "With --unpaced, step this many frames for each one drawn, as a slow machine does (up to 4)",
            DefaultValueFactory = _ => 1,
        };
        // The range is checked while the command line is parsed, so the action never sees a value
        // outside 1 to 4.
        drawEvery.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > 4)
                result.AddError("--draw-every takes 1 to 4.");
        });
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to try, counting up", DefaultValueFactory = _ => 1 };
        var resume = new Option<string>("--resume") { Hidden = true };
        var command = new Command("play", "Run play-throughs") { name, shots, window, unpaced, drawEvery, seeds, resume };
        command.SetAction(line =>
        {
            var options = CommonOptions.Read(line) with
            {
                ShotsFolder = line.GetValue(shots),
                Display = line.GetValue(window) ? Display.Watched : Display.None,
                FailsSilentControls = true,
                Unpaced = line.GetValue(unpaced),
                DrawEvery = line.GetValue(drawEvery),
            };
            var names = Batch.Select(line.GetRequiredValue(name), PlayThrough.Names, "play-through");
            // --resume is read only on this branch; a batch does not pass it on.
            return names is [var only] && line.GetValue(seeds) == 1
                ? Play(only, options, line.GetValue(resume))
                : PlayMany(names, line.GetValue(seeds), options);
        });
        return command;
    }

    private static int Play(string name, RunOptions options, string? resume)
    {
        var play = PlayThrough.Create(name);
        var sequel = resume is null ? null : Sequel.Parse(resume);
        // Both branches give Trial.Run the same kind of action, and isSequel tells it which of the
        // two it got.
        return Trial.Run(name, options, sequel is null ? play.Play : player => sequel.Play(play, player),
            isSequel: sequel is not null);
    }

    private static int PlayMany(List<string> names, int seeds, RunOptions options)
    {
        // Seeds count up from the one in the options: a seed of 7 with --seeds 3 runs 7, 8 and 9
        // for every name. Only the first seed keeps the pictures folder, so later seeds do not
        // write over its pictures.
        var runs =
            from name in names
            from seed in Enumerable.Range(options.Seed, seeds)
            let shots = seed == options.Seed ? options.ShotsFolder : null
            select (options with { Seed = seed, ShotsFolder = shots }).Apart($"{name}-{seed}").ArgumentsFor("play", name);
        // Runs share the machine side by side only without a window; watched ones are not run that
        // way.
        return Batch.Run([.. runs], sideBySide: options.Display == Display.None);
    }
}
