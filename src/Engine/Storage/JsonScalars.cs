/*
 * Turns single values into JSON and back for the settings store and for record fields. Write picks
 * the JSON form from the value's runtime type, while Read needs the wanted type and gives null on
 * a mismatch, which callers take as a refusal or as a reason to keep a default. Integers,
 * characters and enumerations all travel as plain numbers.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>Numbers, switches, texts and enumerations as JSON values.</summary>
internal static class JsonScalars
{
    private static readonly CultureInfo _culture = CultureInfo.InvariantCulture;

    public static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    public static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            // A null text comes back as an empty one, since the difference is not stored.
            case null or string:
                json.WriteStringValue(value as string ?? "");
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // Widened to double, 0.1f would be written as 0.10000000149011612.
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // Read parses a float from the element's text whatever its kind, so "NaN" comes back
            // as NaN.
            case float or double:
                // JSON has no number for infinity and NaN.
                json.WriteStringValue(Convert.ToString(value, _culture));
                break;
            // Convert.ToDecimal throws on a char, so 'A' is written here, as 65.
            case char letter:
                json.WriteNumberValue(letter);
                break;
            default:
                json.WriteNumberValue(Convert.ToDecimal(value, _culture));
                break;
        }
    }

    /// <summary>The element as a <paramref name="type"/>, or null when it is something else.</summary>
    public static object? Read(JsonElement element, Type type) => (Type.GetTypeCode(type), element.ValueKind) switch
    {
        (TypeCode.String, JsonValueKind.String) => element.GetString(),
        (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => element.GetBoolean(),
        (TypeCode.Single, _) => float.TryParse(element.ToString(), _culture, out var number) ? number : null,
        (TypeCode.Double, _) => double.TryParse(element.ToString(), _culture, out var number) ? number : null,
        ( >= TypeCode.Char and <= TypeCode.UInt64, JsonValueKind.Number) => ReadInteger(element, type),
        _ => null,
    };

    private static object? ReadInteger(JsonElement element, Type type)
    {
        try
        {
            // Truncating first makes 3.7 read as 3; ChangeType alone would round it to 4.
            var number = decimal.Truncate(element.GetDecimal());
            return type.IsEnum ? Enum.ToObject(type, (long)number)
                : type == typeof(char) ? (char)number
                : Convert.ChangeType(number, type, _culture);
        }
        catch (Exception fault) when (fault is OverflowException or FormatException)
        {
            // Out of range, such as 300 for a byte.
            return null;
        }
    }
}
