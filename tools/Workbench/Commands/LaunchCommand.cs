/*
 * Launches the game and its peers in alternating turns and reduces what LaunchRun measures to
 * medians. The command's action resolves the game's folder, the peers and, for a comparison, the
 * judged figures before Run begins, so a mistyped one costs no launch. Run collects the figures by
 * program, prints each launch and a table, and can save the game's medians as JSON or pass them to
 * Compare with those of an earlier file. The peers give the reader a scale; their results do not
 * touch the exit code.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Workbench.Measuring;

namespace Workbench.Commands;

/// <summary>Times the published game's launch beside other desktop games for children, in turns, and prints the medians.</summary>
internal static class LaunchCommand
{
    // A launch that a change slowed by more than this share, or that holds more memory by it, is worse than before.
    private const double Tolerance = 0.1;

    // The game says when its menu takes input, so it is watched until then: a busy machine can take twice the 9 s of a quiet
    // one, and a launch that is only slow must not be taken for one that was lost.
    private const double LeastSecondsForTheGame = 90;

    /// <summary>
    /// The names serve three ends: the default of --peers, the matching of what is typed there, and
    /// the printed rows.
    /// </summary>
    private static readonly Launchee[] _peers =
    [
        new("GCompris", "/usr/games/gcompris-qt", []),
        new("Tux Paint", "/usr/bin/tuxpaint", []),
        new("SuperTux", "/usr/games/supertux2", []),
    ];

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many rounds", DefaultValueFactory = _ => 5 };
        var game = new Option<string>("--game")
        {
            Description = "The folder of the published game",
            DefaultValueFactory = _ => AppContext.BaseDirectory,
        };
        var peers = new Option<string>("--peers")
        {
            Description = "The other games to launch between ours, by name, or none",
            DefaultValueFactory = _ => string.Join(',', _peers.Select(peer => peer.Name)),
        };
        var seconds = new Option<double>("--seconds") { Description = $"How long each launch is watched at most; the game at least {LeastSecondsForTheGame} s", DefaultValueFactory = _ => 20 };
        var processors = new Option<string>("--cpus") { Description = "Pin every launch to these processors, as taskset takes them" };
        var save = new Option<string>("--save") { Description = "Write the game's medians to this file" };
        var against = new Option<string>("--against") { Description = "Compare the game's medians with this file's, and say which are worse by more than a tenth" };
        var failOn = new Option<string>("--fail-on")
        {
            Description = $"Which of the worse figures fail the comparison, of {string.Join(", ", Figure.All.Select(figure => figure.Key))}, or none; the others are only reported",
            DefaultValueFactory = _ => string.Join(',', Figure.All.Select(figure => figure.Key)),
        };
        var command = new Command("launch", "Time the launch of the published game beside other games")
        {
            runs, game, peers, seconds, processors, save, against, failOn,
        };
        // The judged figures are resolved only along with --against, since nothing is judged
        // without a file to compare with.
        command.SetAction(line => Run(
            line.GetValue(runs),
            Ours(line.GetRequiredValue(game)),
            Peers(line.GetRequiredValue(peers)),
            line.GetValue(seconds),
            line.GetValue(processors),
            line.GetValue(save),
            line.GetValue(against) is { } file ? (file, Figure.Named(line.GetRequiredValue(failOn))) : null));
        return command;
    }

    /// <summary>
    /// LogsItsLaunch sets the game apart from its peers: Run watches it for longer and shows its
    /// work time in the table.
    /// </summary>
    private static Launchee Ours(string folder)
    {
        var program = Path.Combine(folder, "VeloraParty");
        return File.Exists(program)
            ? new("Velora Party", program, [], LogsItsLaunch: true)
            : throw new UsageException($"There is no published game in {folder}: publish it with `dotnet publish -c Release src/Desktop -o DIR` and give DIR as --game.");
    }

    private static Launchee[] Peers(string names)
    {
        if (names.Equals("none", StringComparison.OrdinalIgnoreCase))
        {
            return [];
        }
        // Spaces and case are ignored on both sides, so "tuxpaint" finds "Tux Paint". ToArray
        // makes the lookup happen here, so an unknown name throws before any message about a
        // missing program is printed.
        var chosen = names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(name => _peers.FirstOrDefault(peer => peer.Name.Replace(" ", "").Equals(name.Replace(" ", ""), StringComparison.OrdinalIgnoreCase))
                ?? throw new UsageException($"There is no peer named \"{name}\". There are: {string.Join(", ", _peers.Select(peer => peer.Name))}."))
            .ToArray();
        foreach (var missing in chosen.Where(peer => !File.Exists(peer.Program)))
        {
            Console.WriteLine($"{missing.Name} is not installed ({missing.Program}), so it is left out.");
        }
        // A known peer that is not installed is no error. If none is left, the game is launched
        // alone.
        return [.. chosen.Where(peer => File.Exists(peer.Program))];
    }

    private static int Run(int runs, Launchee ours, Launchee[] peers, double seconds, string? processors, string? save, (string File, Figure[] Judged)? against)
    {
        // Each program has one list, however often it comes up in a round. With three peers a
        // round is six launches, three of them the game's, so five rounds give the game 15
        // measurements and each peer 5.
        var figures = new[] { ours }.Concat(peers).ToDictionary(launchee => launchee, _ => new List<LaunchFigures>());
        // Ours, a peer, ours, the next peer…: a load that rises or falls over the rounds falls on all alike.
        var order = peers.Length == 0 ? [ours] : peers.SelectMany(peer => new[] { ours, peer }).ToArray();
        for (var round = 1; round <= runs; round++)
        {
            foreach (var launchee in order)
            {
                // A stop is looked for before each launch. It leaves with 1 and skips the table
                // and the saving, so medians of unfinished rounds are never written.
                if (EndsOnSignal.IsStopping)
                {
                    return 1;
                }

                // The game's limit is the larger of the two: --seconds 20 gives it 90 and a peer
                // 20, while --seconds 120 gives both 120.
                var measured = LaunchRun.Measure(launchee, launchee.LogsItsLaunch ? Math.Max(seconds, LeastSecondsForTheGame) : seconds, processors);
                figures[launchee].Add(measured);
                // These extras are left out of the line when they were not measured, whereas the
                // frame, menu and memory figures show a question mark.
                var work = measured.Work is null ? "" : $"  work {Seconds(measured.Work)}";
                var compiled = measured.Compiled is null ? "" : $"  compiled {Count(measured.Compiled)}";
                compiled += measured.CompiledAfter is null ? "" : $" and {Count(measured.CompiledAfter)} after";
                compiled += measured.Collections is null ? "" : $"  collections {Count(measured.Collections)}";
                Console.WriteLine($"round {round} {launchee.Name,-14} first frame {Seconds(measured.FirstFrame)}  menu {Seconds(measured.Menu)}{work}  peak {Megabytes(measured.PeakMegabytes)}{compiled}  (load {measured.Load:0})");
                // A lost launch is already in the figures: what it did measure counts towards the
                // medians, and the loss itself is counted after the rounds.
                if (measured.Lost is { } gone)
                {
                    Console.WriteLine($"  A lost launch: it {gone.Ending}. Its folder is kept in {gone.Folder}.");
                    foreach (var line in gone.Tail)
                    {
                        Console.WriteLine($"    {line}");
                    }
                }
            }
        }

        Console.WriteLine();
        // The load is a single median over the launches of all the programs. It is cast to a
        // nullable because Median takes such values.
        Console.WriteLine($"| | first frame | menu takes input | of it, not waits asked for | peak memory on its menu |  ({runs} rounds, medians, load {Median(figures.Values.SelectMany(list => list).Select(each => (double?)each.Load)):0} at the launches{(processors is null ? "" : $", on processors {processors}")})");
        Console.WriteLine("|---|---|---|---|---|");
        foreach (var (launchee, measured) in figures)
        {
            // A peer does not log its launch, so its column says so in words; a question mark
            // would look like a measurement that failed.
            var work = launchee.LogsItsLaunch ? Seconds(Median(measured.Select(each => each.Work))) : "not told";
            Console.WriteLine($"| {launchee.Name} | {Seconds(Median(measured.Select(each => each.FirstFrame)))} | {Seconds(Median(measured.Select(each => each.Menu)))} | {work} | {Megabytes(Median(measured.Select(each => each.PeakMegabytes)))} |");
        }

        // OfType drops the nulls, which leaves the launches that were lost.
        var lost = figures[ours].Select(each => each.Lost).OfType<LostLaunch>().ToList();
        if (lost.Count > 0)
        {
            Console.WriteLine();
            Console.WriteLine($"{lost.Count} of {figures[ours].Count} launches of the game were lost: they never took input on the menu, or ended by themselves on it. Their folders are kept:");
            foreach (var each in lost)
            {
                Console.WriteLine($"  {each.Folder}: it {each.Ending}");
            }
        }

        var medians = Medians.Of(figures[ours]);
        // The medians are written before the comparison, so they are kept even when it fails. The
        // earlier file is read after this, so --save and --against need different paths.
        if (save is not null)
        {
            File.WriteAllText(save, JsonSerializer.Serialize(medians, MediansJson.Default.Medians) + "\n");
        }
        // Without --against the result is 0, and lost launches are reported but do not change it.
        if (against is not { } comparison)
        {
            return 0;
        }
        Console.WriteLine();
        var before = JsonSerializer.Deserialize(File.ReadAllText(comparison.File), MediansJson.Default.Medians)!;
        // Compare runs before the losses are looked at, so its lines are printed in either case.
        var keeps = Compare(medians, before, comparison.Judged);
        if (lost.Count > 0)
        {
            // Whatever the medians say, a game that vanishes before its menu is the worst a child can meet.
            Console.WriteLine($"The launch fails: {lost.Count} of its launches were lost.");
        }
        // Both conditions are needed: Median passes over values that a lost launch lacks, so the
        // figures alone could look unchanged.
        return keeps && lost.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Prints each figure beside the one before, marking those worse by more than a tenth, and says whether the launch
    /// passes: a judged figure that is worse fails it, and so does one that the launch no longer told at all.
    /// </summary>
    internal static bool Compare(Medians now, Medians before, Figure[] judged)
    {
        var failed = new List<string>();
        foreach (var figure in Figure.All)
        {
            // A figure that was not known before has nothing to be set against, so it is neither
            // missing nor worse, whatever it is now.
            var (then, earlier) = (figure.Of(now), figure.Of(before));
            var missing = then is null && earlier is not null;
            // With 10 s before, the limit is 11 s: 11.5 s is worse and 10.9 s is not. Lower is
            // better for each figure, so a drop is never marked.
            var worse = missing || (earlier is { } known && then > known * (1 + Tolerance));
            // A missing figure fails without a look at the judged ones, so it does so even under
            // --fail-on none.
            if (missing || (worse && judged.Contains(figure)))
            {
                failed.Add(figure.Name);
            }
            // A share needs both values and an earlier one above zero to divide by. From 10 to
            // 11.5 it prints +15%, from 10 to 9 it prints -10%.
            var change = then is { } a && earlier is { } b && b > 0 ? $" ({(a - b) / b:+0%;-0%;0%})" : "";
            // Missing is asked first because it also sets worse. Capitals mark the verdicts that
            // fail the launch; the one in small letters is for figures that are not judged.
            var verdict = missing ? "  NOT MEASURED" : !worse ? "" : judged.Contains(figure) ? "  WORSE by more than a tenth" : "  worse by more than a tenth, only reported";
            Console.WriteLine($"{figure.Name,-18} {figure.Format(then),8} against {figure.Format(earlier),8}{change}{verdict}");
        }
        Console.WriteLine(failed.Count == 0
            ? $"The launch keeps its figures ({(judged.Length == 0 ? "none is judged" : $"judged: {string.Join(", ", judged.Select(figure => figure.Name))}")})."
            : $"The launch fails on its {string.Join(" and ", failed)}.");
        return failed.Count == 0;
    }

    /// <summary>
    /// Nulls are dropped before sorting, so a failed measurement shrinks the sample instead of
    /// counting as zero. From 4, null, 2, 9 and 3 remain 2, 3, 4 and 9, and the two middle ones
    /// give 3.5. An odd count gives its middle value, and no known value at all gives null.
    /// </summary>
    internal static double? Median(IEnumerable<double?> values)
    {
        var known = values.OfType<double>().Order().ToList();
        return known.Count == 0 ? null : known.Count % 2 == 1 ? known[known.Count / 2] : (known[(known.Count / 2) - 1] + known[known.Count / 2]) / 2;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on each machine. The two formats
    /// below print no decimals, so they do without it.
    /// </summary>
    private static string Seconds(double? value) => value is { } seconds ? string.Create(CultureInfo.InvariantCulture, $"{seconds:0.00} s") : "?";

    private static string Megabytes(double? value) => value is { } megabytes ? $"{megabytes:0} MB" : "?";

    private static string Count(double? value) => value is { } count ? $"{count:0}" : "?";


    /// <summary>The game's medians. The counts read as null from a file saved before they were kept.</summary>
    internal sealed record Medians(double? FirstFrame, double? Menu, double? PeakMegabytes, double? Compiled = null, double? CompiledAfter = null)
    {
        /// <summary>
        /// Each median is taken by itself, so the figures of one record may come from different
        /// launches.
        /// </summary>
        public static Medians Of(List<LaunchFigures> runs) =>
            new(Median(runs.Select(each => each.FirstFrame)), Median(runs.Select(each => each.Menu)), Median(runs.Select(each => each.PeakMegabytes)),
                Median(runs.Select(each => each.Compiled)), Median(runs.Select(each => each.CompiledAfter)));
    }

    /// <summary>One of the medians that a comparison sets against those before, by the name that <c>--fail-on</c> takes.</summary>
    internal sealed record Figure(string Key, string Name, Func<Medians, double?> Of, Func<double?, string> Format)
    {
        /// <summary>
        /// Compare prints in this order, and --fail-on takes its keys from here, so a new median is
        /// neither compared nor accepted as a key until it has an entry. Of reads the value from
        /// either set of medians, and Format writes it in its unit.
        /// </summary>
        public static readonly Figure[] All =
        [
            new("first-frame", "first frame", medians => medians.FirstFrame, Seconds),
            new("menu", "menu takes input", medians => medians.Menu, Seconds),
            new("memory", "peak memory", medians => medians.PeakMegabytes, Megabytes),
            // Like the memory, and unlike the times, this count barely moves with the machine's load.
            new("compiled", "methods compiled", medians => medians.Compiled, Count),
            new("compiled-after", "compiled after it", medians => medians.CompiledAfter, Count),
        ];

        /// <summary>
        /// "menu, Memory" gives two figures, as blanks and case are ignored, and an unknown key
        /// throws. "none" gives an empty array, which leaves worse figures reported without
        /// failing.
        /// </summary>
        public static Figure[] Named(string keys) =>
            keys.Equals("none", StringComparison.OrdinalIgnoreCase)
                ? []
                : [.. keys.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                    .Select(key => All.FirstOrDefault(figure => figure.Key.Equals(key, StringComparison.OrdinalIgnoreCase))
                        ?? throw new UsageException($"There is no figure named \"{key}\". There are: {string.Join(", ", All.Select(figure => figure.Key))}."))];
    }
}

/// <summary>The kept figures, described when the workbench is compiled.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(LaunchCommand.Medians))]
internal sealed partial class MediansJson : JsonSerializerContext;
