using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Xml.Linq;

namespace ZMR.Localization;

/// <summary>One entry of a text table.</summary>
public sealed record LocalTextData(string key, string text);

/// <summary>One language's texts by key. Of entries with the same key the first holds.</summary>
public sealed class LocalizationText(IReadOnlyList<LocalTextData> data)
{
    /// <summary>Stands in for a text that is missing.</summary>
    public const string empty = "####";

    private const string KeyColumn = "Keys";

    public IReadOnlyList<LocalTextData> data { get; } = data;

    public Languages.Language loaded_lang { get; internal set; }

    public string this[string key, string? defVal]
    {
        get
        {
            if (data.FirstOrDefault(entry => entry.key == key) is { } found)
            {
                return found.text;
            }

            if (!string.IsNullOrEmpty(defVal))
            {
                return defVal;
            }

            ZMRDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>False when the content holds no table. Malformed JSON or XML throws.</summary>
    /// <param name="lang_key">The column to read from comma-separated values.</param>
    public static bool TryParse(string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key)
    {
        IEnumerable<LocalTextData?>? entries = format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ReadJson(content),
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
            TextFormat.Obsolete => ReadCsv(content, lang_key),
            _ => null,
        };
        result = entries is null ? null : new LocalizationText([.. entries.OfType<LocalTextData>()]);
        return result is not null;
    }

    // `{ "data": [{ "key": …, "text": … }, …] }`, read as the serializer would read it into a record of its own, but by the
    // document reader: the serializer's first use would make its converters for every kind of value there is, some five
    // hundred types with their code, which the process then keeps for good to read two texts an entry.
    private static IEnumerable<LocalTextData?>? ReadJson(string content)
    {
        using var document = JsonDocument.Parse(content);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        var data = Member(root, "data");
        if (data is not { ValueKind: not JsonValueKind.Null } table)
            return null;
        if (table.ValueKind != JsonValueKind.Array)
            throw new JsonException("The table's data is not a list.");
        var entries = new List<LocalTextData?>(table.GetArrayLength());
        foreach (var entry in table.EnumerateArray())
        {
            entries.Add(entry.ValueKind == JsonValueKind.Null ? null : new(Text(Member(entry, "key")), Text(Member(entry, "text"))));
        }
        return entries;
    }

    // Of members with the same name the last holds, and a name is matched exactly.
    private static JsonElement? Member(JsonElement element, string name)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A table's {(name == "data" ? "root" : "entry")} is not an object.");
        JsonElement? found = null;
        foreach (var member in element.EnumerateObject())
        {
            if (member.NameEquals(name))
                found = member.Value;
        }
        return found;
    }

    // A key or text left out is null, as the serializer leaves it.
    private static string Text(JsonElement? value) => value switch
    {
        null or { ValueKind: JsonValueKind.Null } => null!,
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        _ => throw new JsonException("A table's key or text is not a string."),
    };

    private static IEnumerable<LocalTextData>? ReadXml(string content) =>
        XDocument.Parse(content).Element(nameof(LocalizationText))?.Element("data")?.Elements("String")
            .Select(entry => new LocalTextData((string?)entry.Attribute("key") ?? "", (string?)entry.Attribute("text") ?? ""));

    private static IEnumerable<LocalTextData>? ReadCsv(string content, string column)
    {
        var rows = CSVReader.Read(content);
        return rows.Count > 0 && rows[0].ContainsKey(column)
            ? rows.Select(row => new LocalTextData(Cell(row, KeyColumn), Cell(row, column)))
            : null;
    }

    private static string Cell(Dictionary<string, object> row, string column) =>
        Convert.ToString(row.GetValueOrDefault(column), CultureInfo.InvariantCulture)?.Trim() ?? "";
}
