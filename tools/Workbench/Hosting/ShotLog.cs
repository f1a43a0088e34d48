/*
 * Saves screenshots as name-number-label.png and joins them into one contact sheet. The folder
 * itself is the only counter: each picture's number comes from the files already there, which is
 * how a run resumed in a new process carries on the numbering.
 */
using System.Text.RegularExpressions;
using Workbench.Sheets;

namespace Workbench.Hosting;

/// <summary>The numbered pictures of one play-through. With no folder it keeps only that of a failure.</summary>
internal sealed class ShotLog
{
    private readonly string _name;
    private readonly string? _folder;

    /// <param name="continues">Whether the pictures already in the folder are this run's, from before a restart.</param>
    public ShotLog(string name, string? folder, bool continues)
    {
        (_name, _folder) = (Slug(name), folder);
        if (!continues)
        {
            Files().ForEach(File.Delete);
        }
    }

    /// <summary>
    /// With two pictures in the folder, the name "party" and the label "Main menu" give
    /// party-003-Main-menu.png.
    /// </summary>
    public string? Take(string label) =>
        _folder is null ? null : Save(Path.Combine(_folder, $"{_name}-{Files().Count + 1:000}-{Slug(label)}.png"));

    public string TakeFailure(int seed) =>
        Take("failure") ?? Save(Path.Combine(AppContext.BaseDirectory, "failures", $"{_name}-{seed}.png"));

    public void MakeSheet()
    {
        if (Files() is { Count: > 0 } files)
        {
            // Cuts the name and its hyphen, leaving a caption such as 003-Main-menu.
            var cells = files.Select(file => (Path.GetFileNameWithoutExtension(file)[(_name.Length + 1)..], Load(file)));
            ContactSheet.Save([.. cells], Path.Combine(_folder!, $"{_name}-sheet.png"));
        }

        static Texture Load(string file) => Texture.Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException(file);
    }

    private static string Slug(string text) => Regex.Replace(text, @"\W+", "-").Trim('-');

    private static string Save(string file)
    {
        Pictures.Save(FrameRenderer.Screenshot(), file);
        return file;
    }

    /// <summary>
    /// The three-character number in the pattern keeps party-sheet.png out of the list. With no
    /// folder the list is empty.
    /// </summary>
    private List<string> Files() =>
        Directory.Exists(_folder) ? [.. Directory.GetFiles(_folder, $"{_name}-???-*.png").Order(StringComparer.Ordinal)] : [];
}
