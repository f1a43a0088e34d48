/*
 * Collects the recipes, narrows them to the words given, and renders or only checks the files in
 * parallel. Each file is measured afterwards, and its faults go into a bag shared by the parallel
 * work. The exit code is 0 without faults, 1 with some, and 2 when no recipe matches.
 */
using System.Collections.Concurrent;
using Sounds.Effects;
using Sounds.Music;
using Sounds.Voices;

const string Usage = """
    Renders the game's music, effects and voices that are missing or whose recipe has changed, and measures them.
    dotnet run --project tools/Sounds -- [--force] [--measure] [WORD...]
      --force     render also what is up to date (after a change to the synthesis itself)
      --measure   render nothing; check the files as they are (with a WORD, also print their figures)
      WORD        only sounds whose path holds one of the words
    """;

var (force, measureOnly) = (args.Contains("--force"), args.Contains("--measure"));
// A mistyped option stays in the list as a word; if no address contains it, the usage text
// appears.
var words = args.Except(["--force", "--measure"]).ToArray();
Recipe[] all = [.. Tunes.All, .. InterfaceEffects.All, .. PartyEffects.All, .. ParkEffects.All, .. BeachEffects.All, .. VolleyballEffects.All,
    .. PoolEffects.All, .. PicnicEffects.All, .. PicnicJumpEffects.All, .. CoconutEffects.All,
    .. PistolEffects.All, .. SlideEffects.All, .. HitRingsEffects.All, .. KitchenEffects.All,
    .. DolphinEffects.All, .. RaceEffects.All, .. BarbecueEffects.All,
    .. VoiceLines.All];
var chosen = all.Where(r => words.Length == 0 || words.Any(w => r.Address.Contains(w, StringComparison.OrdinalIgnoreCase)))
    .ToArray();
if (chosen.Length == 0)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var folder = SoundFolder.Find();
// Checks every recipe, not just the chosen ones; otherwise a WORD would make the files of all the
// others look like strays.
var faults = new ConcurrentBag<string>(folder.FindMismatches(all));
// Measuring takes stale files too, so that they are reported instead of passed over.
var due = chosen.Where(recipe => force || measureOnly || !folder.IsCurrent(recipe)).ToArray();
Parallel.ForEach(due, recipe =>
{
    try
    {
        // Measuring wins if both options are given. A stale or missing file then throws into the
        // handler below, which records it and skips the measurement.
        if (!measureOnly)
            folder.Render(recipe);
        else if (!folder.IsCurrent(recipe))
            throw new InvalidOperationException("not rendered from its present recipe");
        var measurement = Measurement.Of(folder.PathOf(recipe));
        if (!measureOnly || words.Length > 0)
            Console.WriteLine($"{measurement}  {recipe.Address}");
        foreach (var fault in measurement.Faults(recipe.Kind))
            faults.Add($"{recipe.Address}: {fault}");
    }
    catch (Exception error) when (error is InvalidOperationException or FormatException or IOException)
    {
        // One failed sound becomes a fault and the rest carry on; exceptions of other types end
        // the whole run.
        faults.Add($"{recipe.Address}: {error.Message}");
    }
});

// Parallel work fills the bag in no fixed order, so sorting keeps reports comparable between runs.
foreach (var fault in faults.Order())
    Console.Error.WriteLine(fault);
Console.WriteLine($"{due.Length} of {all.Length} sounds {(measureOnly ? "measured" : "rendered")}, {faults.Count} faults");
return faults.IsEmpty ? 0 : 1;
