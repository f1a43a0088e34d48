/*
 * Holds the game's pictures and the code that names them against each other. One test draws each
 * picture file, another gathers the texts compiled into the project assemblies and looks for a
 * file or a catalog path behind each that looks like an address, and the last asks for the
 * addresses that UiArt puts together at run time, which no compiled text holds whole.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Workbench.Tests;

public sealed class PictureTests : EngineTest
{
    private const int ProbeSize = 48;

    // A picture's address starts with the name of its project.
    private static readonly string[] _projects = ["Framework", "Game", "Park", "Pool", "Beach", "Picnic"];

    [Fact]
    public void EveryPictureDecodesAndShowsSomething()
    {
        var pictures = AssetFiles.Under("", ".svg", ".png").Select(file => file.Address).ToList();

        // A picture is faulty when no sprite is found for it or when it draws nothing. The query
        // runs only at ToList below, and the check for NotEmpty keeps an empty folder from
        // passing.
        var faulty = pictures.Where(address => Sprite.Find(address) is not { } sprite || IsBlank(sprite));

        Assert.NotEmpty(pictures);
        Assert.Empty(faulty.ToList());
    }

    [Fact]
    public void EveryAddressInTheCodeHasItsPicture()
    {
        var files = AssetFiles.Under("").Select(file => file.Address).ToList();
        var assemblies = _projects.Select(Assembly.Load).ToList();
        GameLoop.Discover([.. assemblies]);
        // Paths registered in the catalog count as well, so code may name something that has no
        // asset file.
        files.AddRange(Catalog.Paths);
        var named = assemblies.SelectMany(TextsIn)
            .Where(text => _projects.Any(project => text.StartsWith(project + '/'))).Distinct().ToList();

        // A text need only begin an address, but must not stop inside a word: "Park/glass" is met
        // by "Park/glass2.svg" or "Park/glass.svg", not by "Park/glasses.svg".
        var missing = named.Where(text => !files.Exists(address => Names(text, address)));

        // Shows that the search for texts works; if it found none, nothing would be missing
        // either.
        Assert.Contains(PropArt.Apple, named);
        Assert.Empty(missing.ToList());
    }

    [Fact]
    public void EveryToneAndDigitIsDrawn()
    {
        var addresses = Enum.GetValues<Tone>()
            .SelectMany(tone => new[] { UiArt.RoundButton(tone), UiArt.WideButton(tone), UiArt.BarFill(tone) });

        Assert.All(addresses.Concat(Enumerable.Range(0, 10).Select(UiArt.Digit)), address => Assert.NotNull(Sprite.Find(address)));
    }

    // Code may also name a folder, or the stem of a family of pictures such as "digit-" or "glass".
    private static bool Names(string text, string address) =>
        address.StartsWith(text, StringComparison.Ordinal)
        && (address.Length == text.Length || !char.IsLetterOrDigit(text[^1]) || !char.IsLower(address[text.Length]));

    /// <summary>
    /// One pixel that isn't fully transparent, among the 48 by 48 drawn, is enough.
    /// </summary>
    private static bool IsBlank(Sprite sprite) => sprite.ToTexture(ProbeSize, ProbeSize).Pixels.ToArray().All(pixel => pixel.A == 0);

    // The compiled texts rather than the source, so that an address joined from constants is seen whole.
    private static List<string> TextsIn(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Constants are read by reflection because their values are kept apart from the texts that
        // method bodies load, which the loop below walks.
        var texts = assembly.GetTypes().SelectMany(type => type.GetFields(Statics)).Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue()).OfType<string>().ToList();
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // The default handle starts the walk through the heap of texts, and a nil one ends it.
        for (var text = metadata.GetNextHandle(default(UserStringHandle)); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            texts.Add(metadata.GetUserString(text));
        }

        return texts;
    }
}
