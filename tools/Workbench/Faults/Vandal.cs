/*
 * Damages one stored value, one key inside the settings file, or one whole file, in the way that
 * the given harm names. Each damaging method also adds a closure to a shared list, holding what it
 * knew at the time of the damage. The caller damages first, then lets the game run while it
 * gathers warnings, and hands those to the check at the end, which runs the closures.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Workbench.Faults;

/// <summary>Damages saved keys and files before a launch, and afterwards checks how the game dealt with them.</summary>
internal sealed class Vandal(Player player, Harm harm)
{
    private const int HugeText = 1 << 20;
    private const long HugeFile = 1L << 30;
    private const int GarbageLength = 200;

    /// <summary>
    /// Seeded from the run's options, so the same calls in the same order do the same damage.
    /// </summary>
    private readonly Random _random = new(player.Run.Options.Seed);
    private readonly List<Action<List<string>>> _checks = [];

    /// <summary>
    /// The listing promises no order, so the names are sorted; the ledger's .jsonl is passed over,
    /// as its extension is not .json.
    /// </summary>
    public static IEnumerable<string> FilesIn(string folder) => Directory.GetFiles(folder)
        .Where(file => Path.GetExtension(file) is ".json" or ".dat").Select(file => Path.GetFileName(file)).Order();

    public void DamageKey(string key)
    {
        // The key must exist: its value's type picks the kind of damage, and anything neither text
        // nor float is treated as an int.
        var before = Prefs.ValueOf(key);
        var damaged = before is string text ? Damage(text) : Damage(isFloat: before is float);
        Prefs.SetValue(key, damaged);

        // Nobody can tell a wrong number or word from a right one.
        var isUnreadable = damaged.GetType() != before!.GetType() || (before is string and ['{', ..] && harm != Harm.Nonsense);
        _checks.Add(warnings =>
        {
            // The quotes keep a longer key that begins with this one from being counted.
            var lines = warnings.Count(line => line.Contains($"\"{key}\""));
            var isKept = damaged.Equals(Prefs.ValueOf(key)) || damaged.Equals(Prefs.ValueOf(key + Prefs.DamagedSuffix));
            player.Expect(lines <= 1, $"one line at most tells of \"{key}\", but {lines} do");
            // An int turned into 0 is still an int and may be overwritten in play; one turned into
            // text must survive, under its own key or the suffixed one.
            player.Expect(isKept || !isUnreadable, $"the damaged \"{key}\" is kept");
            player.Expect(lines == 1 || !Prefs.HasKey(key + Prefs.DamagedSuffix), $"a line tells of \"{key}\"");
        });
    }

    /// <summary>Writes one key's value into the settings file as a value of the wrong kind, and reads the store again.</summary>
    public void DamageKeyInFile(string key)
    {
        var before = Prefs.Keys.ToDictionary(each => each, Prefs.ValueOf);
        // The file must hold the current values before it is edited as text, or the comparison
        // below would blame the damage for unsaved ones.
        Prefs.Flush();
        var path = Path.Combine(DataFolders.Persistent, Prefs.FileName);
        var store = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var section = store.First(pair => pair.Value!.AsObject().ContainsKey(key)).Value!.AsObject();
        section[key] = section[key]!.GetValueKind() == JsonValueKind.String ? JsonValue.Create(1e30) : JsonValue.Create("lots");
        File.WriteAllText(path, store.ToJsonString());
        Prefs.Open();

        // What the launch found, before the game goes on to change it.
        var found = Prefs.Keys.ToDictionary(each => each, Prefs.ValueOf);
        before.Remove(key);
        // A key that has vanished yields null here, so it counts as changed too.
        var changed = before.Where(pair => !Equals(pair.Value, found.GetValueOrDefault(pair.Key))).Select(pair => pair.Key).ToList();
        player.Expect(changed.Count == 0, $"every other key is kept, but not {string.Join(", ", changed)}");
        player.Expect(!found.ContainsKey(key), $"the wrongly typed \"{key}\" is not taken");
        _checks.Add(warnings =>
        {
            var lines = warnings.Count(line => line.Contains($"\"{key}\""));
            player.ExpectEqual(1, lines, $"the number of lines that tell of \"{key}\"");
            var isKept = Directory.GetFiles(DataFolders.Persistent, $"{Prefs.FileName}{Prefs.DamagedSuffix}*")
                .Any(file => JsonNode.Parse(File.ReadAllText(file))?.AsObject().Any(pair => pair.Value!.AsObject().ContainsKey(key)) == true);
            player.Expect(isKept, $"the wrongly typed \"{key}\" is kept beside the settings");
        });
    }

    /// <summary>A key of the settings file, picked by the run's seed.</summary>
    public string AnyKey() => Prefs.Keys.Order(StringComparer.Ordinal).ElementAt(_random.Next(Prefs.Keys.Count));

    public void DamageFile(string name)
    {
        var path = Path.Combine(DataFolders.Persistent, name);
        File.WriteAllBytes(path, Damage(File.ReadAllBytes(path), isAlbum: name.EndsWith(".dat")));
        // The bytes were written back unchanged for this harm; only the length grows, to 1 GiB.
        if (harm == Harm.Huge)
        {
            using var file = File.OpenWrite(path);
            file.SetLength(HugeFile);
        }

        // Measured after the stretching and before the game can replace the file, to compare with
        // the kept copy.
        var length = new FileInfo(path).Length;
        _checks.Add(warnings =>
        {
            player.ExpectEqual(1, warnings.Count(line => line.Contains(name)), $"the number of lines that tell of {name}");
            player.Expect(new FileInfo(path + Prefs.DamagedSuffix) is { Exists: true } kept && kept.Length == length, $"{name} is kept");
        });
    }

    public void Check(List<string> warnings) => _checks.ForEach(check => check(warnings));

    /// <summary>
    /// The casts to object stop the conditional from turning the int into a float, which would lose
    /// the type under test.
    /// </summary>
    private object Damage(bool isFloat) => harm switch
    {
        Harm.Empty => "",
        Harm.CutShort => isFloat ? 0f : (object)0,
        Harm.Garbage => isFloat ? float.NaN : (object)-_random.Next(),
        Harm.WrongType => isFloat ? 7 : (object)0.5f,
        Harm.Huge => isFloat ? float.MaxValue : (object)int.MaxValue,
        _ => isFloat ? -5f : (object)9999,
    };

    /// <summary>
    /// Nonsense keeps the form: {"a": 12, "b": "red"} becomes {"a": 9999, "b": "nonsense"}. Cutting
    /// five characters short leaves two.
    /// </summary>
    private object Damage(string text) => harm switch
    {
        Harm.Empty => "",
        Harm.CutShort => text[..(text.Length / 2)],
        Harm.Garbage => _random.GetString("{}[]\",:\\|0aя\n\0", GarbageLength),
        Harm.WrongType => 7,
        Harm.Huge => text.PadRight(HugeText, 'x'),
        _ => Regex.Replace(Regex.Replace(text, @"(?<=: ?)-?\d+", "9999"), @"(?<=: ?)""\w+""", "\"nonsense\""),
    };

    /// <summary>
    /// Garbage draws with repeats from the file's own bytes, so the length stays the same, and
    /// needs at least one byte to draw from.
    /// </summary>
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
