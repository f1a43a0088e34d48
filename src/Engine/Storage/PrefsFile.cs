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

    /// <summary>Throws unless the bytes are a whole store.</summary>
    public static Dictionary<string, object> Decode(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        ReadSection(Ints, typeof(int));
        ReadSection(Floats, typeof(float));
        ReadSection(Texts, typeof(string));
        return values;

        void ReadSection(string name, Type type)
        {
            foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
            {
                values[entry.Name] = JsonScalars.Read(entry.Value, type)
                    ?? throw new JsonException($"\"{entry.Name}\" does not belong among the {name}.");
            }
        }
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
