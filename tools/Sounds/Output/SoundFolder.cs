/*
 * Maps recipes to Ogg files in the source tree, tells which of them are up to date, and renders
 * those that are not. Rendering masters the sound, turns it into 16-bit samples and pipes them to
 * oggenc, which also stores the recipe's stamp as a comment. The check for currency later looks
 * for that stamp in the file's bytes, so both sides must write it alike.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Sounds.Output;

/// <summary>The folder of the game's source tree that holds the rendered Ogg files.</summary>
internal sealed class SoundFolder(string root)
{
    private const string Location = "src/Game/Common/Audio/Data/Sounds";

    public static SoundFolder Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's own folder, not the working directory, to the first one that
        // holds a solution file.
        while (!folder.EnumerateFiles("*.slnx").Any())
            folder = folder.Parent ?? throw new DirectoryNotFoundException("Run this tool from its place in the source tree.");
        return new SoundFolder(Path.Combine(folder.FullName, Location));
    }

    public string PathOf(Recipe recipe) => Path.GetFullPath($"{recipe.Address}.ogg", root);

    /// <summary>
    /// Vorbis comments are stored as plain text, so a byte search finds the stamp without decoding.
    /// A missing file counts as stale.
    /// </summary>
    public bool IsCurrent(Recipe recipe) =>
        File.Exists(PathOf(recipe))
            && File.ReadAllBytes(PathOf(recipe)).AsSpan().IndexOf(Encoding.ASCII.GetBytes(recipe.Stamp)) >= 0;

    /// <summary>Names that the game could not tell apart, and files that no recipe makes.</summary>
    public IEnumerable<string> FindMismatches(IReadOnlyList<Recipe> recipes)
    {
        Directory.CreateDirectory(root);
        // Addresses that differ only in case, such as Pop and pop, count as twins. Strays are
        // sought below the root only, so video tracks, whose addresses lead out of it, are not
        // covered.
        var twins = recipes.GroupBy(recipe => recipe.Address, StringComparer.OrdinalIgnoreCase).Where(group => group.Count() > 1);
        var strays = Directory.GetFiles(root, "*.ogg", SearchOption.AllDirectories)
            .Select(Path.GetFullPath).Except(recipes.Select(PathOf));
        return [.. twins.Select(group => $"{group.Key}: has two recipes"), .. strays.Select(path => $"{path}: has no recipe")];
    }

    public void Render(Recipe recipe)
    {
        var kind = recipe.Kind;
        var samples = Mastering.Finish(recipe.Sound.Render(kind.Channels), kind);
        // Expects samples within -1 to 1; 0.5 becomes 16383, as the cast drops the fraction.
        var pcm = Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue));
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(recipe))!);
        // Synthesis runs at 44100 Hz whatever the kind, so only a kind with another rate, such as
        // voices at 22050, needs resampling.
        string[] resampling = kind.SampleRate == Sound.Rate ? [] : ["--resample", $"{kind.SampleRate}"];
        ExternalTool.Run("oggenc", MemoryMarshal.AsBytes<short>(pcm),
        [
            "--quiet", "--raw", $"--raw-chan={kind.Channels}", $"--raw-rate={Sound.Rate}", .. resampling,
            $"--quality={kind.Quality}", "--serial=1", "--comment", recipe.Stamp, "--output", PathOf(recipe), "-",
        ]);
    }
}
