using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Workbench.Measuring;

namespace Workbench.Commands;

/// <summary>Times the published game's launch beside other desktop games for children, in turns, and prints the medians.</summary>
internal static class LaunchCommand
{
    // A launch that a change slowed by more than this share, or that holds more memory by it, fails the comparison.
    private const double Tolerance = 0.1;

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
        var seconds = new Option<double>("--seconds") { Description = "How long each launch is watched at most", DefaultValueFactory = _ => 20 };
        var processors = new Option<string>("--cpus") { Description = "Pin every launch to these processors, as taskset takes them" };
        var save = new Option<string>("--save") { Description = "Write the game's medians to this file" };
        var against = new Option<string>("--against") { Description = "Fail if the game's medians are worse than this file's by more than a tenth" };
        var command = new Command("launch", "Time the launch of the published game beside other games")
        {
            runs, game, peers, seconds, processors, save, against,
        };
        command.SetAction(line => Run(
            line.GetValue(runs),
            Ours(line.GetRequiredValue(game)),
            Peers(line.GetRequiredValue(peers)),
            line.GetValue(seconds),
            line.GetValue(processors),
            line.GetValue(save),
            line.GetValue(against)));
        return command;
    }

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
        var chosen = names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(name => _peers.FirstOrDefault(peer => peer.Name.Replace(" ", "").Equals(name.Replace(" ", ""), StringComparison.OrdinalIgnoreCase))
                ?? throw new UsageException($"There is no peer named \"{name}\". There are: {string.Join(", ", _peers.Select(peer => peer.Name))}."))
            .ToArray();
        foreach (var missing in chosen.Where(peer => !File.Exists(peer.Program)))
        {
            Console.WriteLine($"{missing.Name} is not installed ({missing.Program}), so it is left out.");
        }
        return [.. chosen.Where(peer => File.Exists(peer.Program))];
    }

    private static int Run(int runs, Launchee ours, Launchee[] peers, double seconds, string? processors, string? save, string? against)
    {
        var figures = new[] { ours }.Concat(peers).ToDictionary(launchee => launchee, _ => new List<LaunchFigures>());
        // Ours, a peer, ours, the next peer…: a load that rises or falls over the rounds falls on all alike.
        var order = peers.Length == 0 ? [ours] : peers.SelectMany(peer => new[] { ours, peer }).ToArray();
        for (var round = 1; round <= runs; round++)
        {
            foreach (var launchee in order)
            {
                var measured = LaunchRun.Measure(launchee, seconds, processors);
                figures[launchee].Add(measured);
                var compiled = measured.Compiled is { } count ? $"  compiled {count:0}" : "";
                Console.WriteLine($"round {round} {launchee.Name,-14} first frame {Seconds(measured.FirstFrame)}  menu {Seconds(measured.Menu)}  peak {Megabytes(measured.PeakMegabytes)}{compiled}  (load {measured.Load:0})");
            }
        }

        Console.WriteLine();
        Console.WriteLine($"| | first frame | menu takes input | peak memory on its menu |  ({runs} rounds, medians, load {Median(figures.Values.SelectMany(list => list).Select(each => (double?)each.Load)):0} at the launches{(processors is null ? "" : $", on processors {processors}")})");
        Console.WriteLine("|---|---|---|---|");
        foreach (var (launchee, measured) in figures)
        {
            Console.WriteLine($"| {launchee.Name} | {Seconds(Median(measured.Select(each => each.FirstFrame)))} | {Seconds(Median(measured.Select(each => each.Menu)))} | {Megabytes(Median(measured.Select(each => each.PeakMegabytes)))} |");
        }

        var medians = Medians.Of(figures[ours]);
        if (save is not null)
        {
            File.WriteAllText(save, JsonSerializer.Serialize(medians));
        }
        return against is null ? 0 : Compare(medians, JsonSerializer.Deserialize<Medians>(File.ReadAllText(against))!);
    }

    private static int Compare(Medians now, Medians before)
    {
        var figures = new List<(string What, double? Now, double? Before)>
        {
            ("first frame", now.FirstFrame, before.FirstFrame),
            ("menu takes input", now.Menu, before.Menu),
            ("peak memory", now.PeakMegabytes, before.PeakMegabytes),
        };
        // A count, unlike the times, barely moves with the machine's load: a few dozen more come from a change of code. A file
        // saved before the count was kept has none to compare with.
        if (before.Compiled is not null)
        {
            figures.Add(("count of methods compiled on the way to the first frame", now.Compiled, before.Compiled));
        }

        var worse = figures.Where(each => each.Now is null || (each.Before is { } then && each.Now > then * (1 + Tolerance))).ToList();
        foreach (var (what, then, earlier) in worse)
        {
            Console.WriteLine($"The game's {what} is worse than before by more than a tenth: {Figure(then)} against {Figure(earlier)}.");
        }
        return worse.Count == 0 ? 0 : 1;
    }

    internal static double? Median(IEnumerable<double?> values)
    {
        var known = values.OfType<double>().Order().ToList();
        return known.Count == 0 ? null : known.Count % 2 == 1 ? known[known.Count / 2] : (known[(known.Count / 2) - 1] + known[known.Count / 2]) / 2;
    }

    private static string Seconds(double? value) => value is { } seconds ? string.Create(CultureInfo.InvariantCulture, $"{seconds:0.00} s") : "?";

    private static string Megabytes(double? value) => value is { } megabytes ? $"{megabytes:0} MB" : "?";

    private static string Figure(double? value) => value is { } known ? known.ToString("0.00", CultureInfo.InvariantCulture) : "nothing";

    /// <summary>The medians of the game's launches. A file saved before the count was kept reads it as null, and it is not compared.</summary>
    internal sealed record Medians(double? FirstFrame, double? Menu, double? PeakMegabytes, double? Compiled = null)
    {
        public static Medians Of(List<LaunchFigures> runs) =>
            new(Median(runs.Select(each => each.FirstFrame)), Median(runs.Select(each => each.Menu)), Median(runs.Select(each => each.PeakMegabytes)),
                Median(runs.Select(each => each.Compiled)));
    }
}
