/*
 * Checks the game's sounds against its source code and its asset files. One test scans the source
 * under src for text that names a sound and looks each name up among the clips of one language
 * plus the shared ones. The other decodes each sound file in full and checks that it can be heard.
 */
using System.Text.RegularExpressions;
using NVorbis;

namespace ZideridVelora.Tests.Common.Audio;

public sealed class SoundNameTests : EngineTest
{
    /// <summary>A text is a sound's name if it starts like one, is handed to a call that takes one, or is kept as one.</summary>
    private static readonly Regex SoundName = new("""
        "(?<name>(?i:sfx_|velora_|greeting_)[^"{\n]*)(?<open>\{)?
        | (\b(PlaySound|PlayVoice|PlayMusic|StopSound|IsSoundPlaying|GetSound|Talk)|\bAudioController(Base)?\.Play)\(\$?"(?<name>[^"{\n]+)(?<open>\{)?
        | \bstring\ \w*(Sound|Voice|Phrase|_sound)\ =\ "(?<name>[^"\n]+)
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture);

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_sound_that_the_source_names_exists(string language)
    {
        // Names are compared without case, and ToDictionary throws if a language's clip has the
        // same name as a shared one.
        var clips = AudioClip.LoadAll("Sounds/NonLanguage").Concat(AudioClip.LoadAll($"Sounds/MultiLanguage/{language}"))
            .ToDictionary(clip => clip.Name, StringComparer.OrdinalIgnoreCase);

        // An interpolated name is cut at its first brace, so "sfx_step_{i}" yields the prefix
        // "sfx_step_", which passes if some clip starts with it. A name that ends in an underscore
        // is treated the same way; any other must match a clip in full.
        var missing =
            from file in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            from match in SoundName.Matches(File.ReadAllText(file))
            let name = match.Groups["name"].Value
            let isPrefix = match.Groups["open"].Success || name.EndsWith('_')
            where isPrefix ? !clips.Keys.Any(key => key.StartsWith(name, StringComparison.OrdinalIgnoreCase)) : !clips.ContainsKey(name)
            select $"{Path.GetFileName(file)}: \"{name}\"";

        Assert.True(!missing.Any(), $"Add these to tools/Sounds:\n{string.Join('\n', missing.Distinct())}");
    }

    [Fact]
    public void Every_sound_decodes_to_its_end_and_is_not_silent()
    {
        var files = AssetFiles.Under("", AudioClip.Extension).ToList();

        // Without this check an empty file list would let the next assertion pass with nothing
        // decoded.
        Assert.NotEmpty(files);
        Assert.Empty(files.AsParallel().Where(file => !IsWholeAndAudible(file.Path)).Select(file => file.Address));
    }

    private static bool IsWholeAndAudible(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts per channel while ReadSamples fills interleaved values, so the
        // buffer needs the product. A file cut short returns fewer values than that.
        var samples = new float[reader.TotalSamples * reader.Channels];
        return reader.ReadSamples(samples, 0, samples.Length) == samples.Length && samples.Max() > 0.05f;
    }

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder with the solution file; the binaries must
        // lie somewhere below it, or the climb runs out of parents.
        while (!folder.EnumerateFiles("*.slnx").Any())
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src");
    }
}
