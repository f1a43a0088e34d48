namespace Workbench.Hosting;

/// <summary>How the game is to be run.</summary>
internal sealed record RunOptions(int Seed, int Width, int Height)
{
    /// <summary>Null for a fresh folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public string? ShotsFolder { get; init; }

    public Display Display { get; init; }

    public bool PrintsLog { get; init; }

    /// <summary>The file that gathers the shipped files put to use, over every run that is given it.</summary>
    public string? AssetsList { get; init; }

    /// <summary>A button or toggle that reacts to a press without a sound fails the run; other silent presses are only listed.</summary>
    public bool FailsSilentControls { get; init; }

    /// <summary>In a watched window, every frame is drawn as soon as the one before is shown, not at the game's own speed.</summary>
    public bool Unpaced { get; init; }

    /// <summary>Unpaced, the frames stepped for each one drawn: a slow machine's window steps up to four.</summary>
    public int DrawEvery { get; init; } = 1;

    /// <summary>The options for one of several runs, which can't share a data folder.</summary>
    public RunOptions Apart(string name) => DataFolder is null ? this : this with { DataFolder = Path.Combine(DataFolder, name) };

    /// <summary>The command line that runs a command with these options.</summary>
    public string[] ArgumentsFor(params string[] command) =>
    [
        .. command, "--seed", $"{Seed}", "--size", $"{Width}x{Height}",
        .. If(DataFolder is not null, "--data", DataFolder!),
        .. If(ShotsFolder is not null, "--shots", ShotsFolder!),
        .. If(Display == Display.Watched, "--window"),
        .. If(Display == Display.Watched && Unpaced, "--unpaced"),
        .. If(Display == Display.Watched && Unpaced && DrawEvery > 1, "--draw-every", $"{DrawEvery}"),
        .. If(PrintsLog, "--log"),
        .. If(AssetsList is not null, "--assets", AssetsList!),
    ];

    private static string[] If(bool applies, params string[] arguments) => applies ? arguments : [];
}
