using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The settings store on disk: one JSON object with a section for each kind of value.</summary>
internal static class PrefsFile
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    // Characters of a text escaped at a time (see WriteText).
    private const int TextPiece = 1024;

    public static byte[] Encode(KeyValuePair<string, object>[] values)
    {
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(stream, options))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Ints, values, json.WriteNumberValue);
            WriteSection<float>(json, Floats, values, value => JsonScalars.Write(json, value));
            WriteSection<string>(json, Texts, values, text => WriteText(json, text));
            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>
    /// The store that the bytes hold, key by key: a value of the wrong kind for its section is refused on its own and
    /// every other is kept. Throws unless the bytes are a store at all, an object with its three sections.
    /// </summary>
    public static StoredPrefs Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var stored = new StoredPrefs();
        ReadSection(Ints, typeof(int));
        ReadSection(Floats, typeof(float));
        ReadSection(Texts, typeof(string));
        return stored;

        void ReadSection(string name, Type type)
        {
            var section = document.RootElement.GetProperty(name);
            if (section.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"The {name} are not a set of keys.");
            }

            foreach (var entry in section.EnumerateObject())
            {
                if (JsonScalars.Read(entry.Value, type) is { } value)
                {
                    stored.Values[entry.Name] = value;
                }
                else
                {
                    stored.Refused.Add(new(name, entry.Name, entry.Value.Clone()));
                }
            }
        }
    }

    /// <summary>The refused values in the store's own layout, each in its section, to be kept beside the store.</summary>
    public static byte[] EncodeRefused(IEnumerable<RefusedValue> refused)
    {
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(stream, options))
        {
            json.WriteStartObject();
            foreach (var section in refused.GroupBy(value => value.Section))
            {
                json.WriteStartObject(section.Key);
                foreach (var value in section)
                {
                    json.WritePropertyName(value.Key);
                    value.Json.WriteTo(json);
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    // A text is escaped through a borrowed buffer six times its length, and the shared pool keeps that buffer for each
    // thread that has saved: the saved parties are one text that grows by a party, so whole they would leave ever larger
    // buffers behind on every writing thread. In pieces the buffer stays small; the file is the same.
    private static void WriteText(Utf8JsonWriter json, string text)
    {
        if (text.Length <= TextPiece)
        {
            json.WriteStringValue(text);
            return;
        }

        for (var start = 0; start < text.Length;)
        {
            var end = Math.Min(start + TextPiece, text.Length);
            if (end < text.Length && char.IsHighSurrogate(text[end - 1]))
                end--;
            json.WriteStringValueSegment(text.AsSpan(start, end - start), isFinalSegment: end == text.Length);
            start = end;
        }
    }

    private static void WriteSection<T>(Utf8JsonWriter json, string name, KeyValuePair<string, object>[] values, Action<T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.Where(pair => pair.Value is T).OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            write((T)value);
        }

        json.WriteEndObject();
    }
}

/// <summary>What a store's file held: the values that could be taken, and those that could not.</summary>
internal sealed class StoredPrefs
{
    public Dictionary<string, object> Values { get; } = [];

    public List<RefusedValue> Refused { get; } = [];
}

/// <summary>A value that its section can't hold, such as a text among the integers, or a number too large for one.</summary>
internal sealed record RefusedValue(string Section, string Key, JsonElement Json);
