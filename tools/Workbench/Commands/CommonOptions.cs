/*
 * Holds the options shared by the whole command line and turns a parsed line into a RunOptions.
 * AddTo hangs them on the root, and since each is recursive, its subcommands accept them too. Read
 * then looks the values up by the same static objects, so an option has to be in AddTo's list as
 * well as declared here.
 */
using System.CommandLine;

namespace Workbench.Commands;

/// <summary>The options that every command takes.</summary>
internal static class CommonOptions
{
    private static readonly Option<int> _seed = new("--seed")
    {
        Description = "The seed of all chance",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    private static readonly Option<string> _size = new("--size")
    {
        Description = "The screen's size, WxH",
        DefaultValueFactory = _ => "1280x720",
        Recursive = true,
    };

    private static readonly Option<string> _data =
        new("--data") { Description = "The data folder; a fresh one if none", Recursive = true };
    private static readonly Option<bool> _log = new("--log") { Description = "Print the game's log", Recursive = true };

    private static readonly Option<string> _assets = new("--assets")
    {
        Description = "Add the shipped files that each run put to use to this list, a path a line",
        Recursive = true,
    };

    public static void AddTo(Command root)
    {
        foreach (var option in new Option[] { _seed, _size, _data, _log, _assets })
        {
            root.Add(option);
        }
    }

    public static RunOptions Read(ParseResult line)
    {
        // The split must give exactly two parts: 1280x720 passes, while 1280, 1280x720x2 and 0x720
        // end in the usage error.
        if (line.GetRequiredValue(_size).Split('x') is not [var across, var up]
            || !int.TryParse(across, out var width) || !int.TryParse(up, out var height) || width <= 0 || height <= 0)
        {
            throw new UsageException("A size is written as 1280x720.");
        }

        // The list's path is made absolute against the current folder; the data folder is passed
        // on as typed.
        return new(line.GetValue(_seed), width, height)
        {
            DataFolder = line.GetValue(_data),
            PrintsLog = line.GetValue(_log),
            AssetsList = line.GetValue(_assets) is { } list ? Path.GetFullPath(list) : null,
        };
    }
}
