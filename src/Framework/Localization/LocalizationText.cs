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
        var entries = format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => JsonSerializer.Deserialize<JsonTable>(content)?.data,
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
            TextFormat.Obsolete => ReadCsv(content, lang_key),
            _ => null,
        };
        result = entries is null ? null : new LocalizationText([.. entries.OfType<LocalTextData>()]);
        return result is not null;
    }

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

    private sealed record JsonTable(LocalTextData[]? data);
}
