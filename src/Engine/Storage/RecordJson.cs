using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Records as JSON, field by field: public fields and those marked <see cref="SavedAttribute"/>, under their own names
/// and in declaration order. Nothing is ever written as null, and a field is written as its declared type.
/// </summary>
public static class RecordJson
{
    private const int IndentSize = 4;

    /// <summary>The record's JSON; an empty text for no record.</summary>
    public static string Write(object? record, bool indented = false)
    {
        if (record is null)
        {
            return "";
        }

        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            IndentSize = IndentSize,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            WriteRecord(json, record, record.GetType(), enclosing: []);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// A new record filled from the text; none for an empty text. Members that are absent or of the wrong kind keep
    /// what the constructor gave them, and unknown ones are ignored.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T? Read<T>(string? text) => Read(text, typeof(T)) is T record ? record : default;

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? text, Type type)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var record = RecordShape.Create(type);
        ReadInto(text, record);
        return record;
    }

    /// <summary>Overwrites the fields of <paramref name="record"/> that the text names.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static void ReadInto(string text, object record)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("A record must be a JSON object.");
        }

        Fill(record, document.RootElement);
    }

    private static void WriteRecord(Utf8JsonWriter json, object? record, Type type, List<Type> enclosing)
    {
        json.WriteStartObject();
        // A missing record is written with default values, which for a type that contains itself would never end.
        if (record is not null || !enclosing.Contains(type))
        {
            record ??= RecordShape.Create(type);
            enclosing.Add(type);
            foreach (var (name, field) in RecordShape.MembersOf(type))
            {
                json.WritePropertyName(name);
                WriteValue(json, field.GetValue(record), field.FieldType, enclosing);
            }

            enclosing.RemoveAt(enclosing.Count - 1);
        }

        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value, Type type, List<Type> enclosing)
    {
        if (JsonScalars.IsScalar(type))
        {
            JsonScalars.Write(json, value);
        }
        else if (RecordShape.ElementOf(type) is { } elementType)
        {
            json.WriteStartArray();
            foreach (var element in value as IList ?? Array.Empty<object>())
            {
                WriteValue(json, element, elementType, enclosing);
            }

            json.WriteEndArray();
        }
        else if (RecordShape.IsReference(type))
        {
            json.WriteStartObject();
            json.WriteEndObject();
        }
        else
        {
            WriteRecord(json, value, type, enclosing);
        }
    }

    private static object Fill(object record, JsonElement json)
    {
        foreach (var (name, field) in RecordShape.MembersOf(record.GetType()))
        {
            if (json.TryGetProperty(name, out var member) && ReadValue(member, field.FieldType) is { } value)
            {
                field.SetValue(record, value);
            }
            else if (RecordShape.ElementOf(field.FieldType) is { } elementType && field.GetValue(record) is null)
            {
                field.SetValue(record, ReadList([], field.FieldType, elementType));
            }
        }

        return record;
    }

    private static object? ReadValue(JsonElement json, Type type)
    {
        if (JsonScalars.IsScalar(type))
        {
            return JsonScalars.Read(json, type);
        }

        if (RecordShape.ElementOf(type) is { } elementType)
        {
            return json.ValueKind == JsonValueKind.Array ? ReadList([.. json.EnumerateArray()], type, elementType) : null;
        }

        return json.ValueKind == JsonValueKind.Object && !RecordShape.IsReference(type) ? Fill(RecordShape.Create(type), json) : null;
    }

    // A list field is an array or a list of the runtime's.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The only lists read are the runtime's, whose constructor is kept here.")]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    private static object? ReadList(JsonElement[] elements, Type type, Type elementType)
    {
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, elements.Length) : (IList)Activator.CreateInstance(type)!;
        for (var index = 0; index < elements.Length; index++)
        {
            var element = ReadValue(elements[index], elementType);
            if (type.IsArray)
            {
                list[index] = element;
            }
            else
            {
                list.Add(element);
            }
        }

        return list;
    }
}
