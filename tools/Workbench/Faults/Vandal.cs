using System.Text;
using System.Text.RegularExpressions;

namespace Workbench.Faults;

/// <summary>Damages saved keys and files before a launch, and afterwards checks how the game dealt with them.</summary>
internal sealed class Vandal(Player player, Harm harm)
{
    private const int HugeText = 1 << 20;
    private const long HugeFile = 1L << 30;
    private const int GarbageLength = 200;

    private readonly Random _random = new(player.Run.Options.Seed);
    private readonly List<Action<List<string>>> _checks = [];

    public static IEnumerable<string> FilesIn(string folder) => Directory.GetFiles(folder)
        .Where(file => Path.GetExtension(file) is ".json" or ".dat").Select(file => Path.GetFileName(file)).Order();

    public void DamageKey(string key)
    {
        var before = Prefs.ValueOf(key);
        var damaged = before is string text ? Damage(text) : Damage(isFloat: before is float);
        Prefs.SetValue(key, damaged);

        // Nobody can tell a wrong number or word from a right one.
        var isUnreadable = damaged.GetType() != before!.GetType() || (before is string and ['{', ..] && harm != Harm.Nonsense);
        _checks.Add(warnings =>
        {
            var lines = warnings.Count(line => line.Contains($"\"{key}\""));
            var isKept = damaged.Equals(Prefs.ValueOf(key)) || damaged.Equals(Prefs.ValueOf(key + Prefs.DamagedSuffix));
            player.Expect(lines <= 1, $"one line at most tells of \"{key}\", but {lines} do");
            player.Expect(isKept || !isUnreadable, $"the damaged \"{key}\" is kept");
            player.Expect(lines == 1 || !Prefs.HasKey(key + Prefs.DamagedSuffix), $"a line tells of \"{key}\"");
        });
    }

    public void DamageFile(string name)
    {
        var path = Path.Combine(DataFolders.Persistent, name);
        File.WriteAllBytes(path, Damage(File.ReadAllBytes(path), isAlbum: name.EndsWith(".dat")));
        if (harm == Harm.Huge)
        {
            using var file = File.OpenWrite(path);
            file.SetLength(HugeFile);
        }

        var length = new FileInfo(path).Length;
        _checks.Add(warnings =>
        {
            player.ExpectEqual(1, warnings.Count(line => line.Contains(name)), $"the number of lines that tell of {name}");
            player.Expect(new FileInfo(path + Prefs.DamagedSuffix) is { Exists: true } kept && kept.Length == length, $"{name} is kept");
        });
    }

    public void Check(List<string> warnings) => _checks.ForEach(check => check(warnings));

    private object Damage(bool isFloat) => harm switch
    {
        Harm.Empty => "",
        Harm.CutShort => isFloat ? 0f : (object)0,
        Harm.Garbage => isFloat ? float.NaN : (object)-_random.Next(),
        Harm.WrongType => isFloat ? 7 : (object)0.5f,
        Harm.Huge => isFloat ? float.MaxValue : (object)int.MaxValue,
        _ => isFloat ? -5f : (object)9999,
    };

    private object Damage(string text) => harm switch
    {
        Harm.Empty => "",
        Harm.CutShort => text[..(text.Length / 2)],
        Harm.Garbage => _random.GetString("{}[]\",:\\|0aя\n\0", GarbageLength),
        Harm.WrongType => 7,
        Harm.Huge => text.PadRight(HugeText, 'x'),
        _ => Regex.Replace(Regex.Replace(text, @"(?<=: ?)-?\d+", "9999"), @"(?<=: ?)""\w+""", "\"nonsense\""),
    };

    private byte[] Damage(byte[] bytes, bool isAlbum) => harm switch
    {
        Harm.Empty => [],
        Harm.CutShort => bytes[..(bytes.Length / 2)],
        Harm.Garbage => _random.GetItems(bytes, bytes.Length),
        Harm.WrongType => isAlbum ? IOHelper.CompressDeflate("not an album") : Encoding.UTF8.GetBytes("[1, 2]"),
        Harm.Huge => bytes,
        _ => Encoding.UTF8.GetBytes("""{ "ints": { "a": [] } }"""),
    };
}
