using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Packs;

/// <summary>The packs of a server and a 128-bit hash of each: a JSON object from pack name to hexadecimal digits.</summary>
public sealed class PackManifest(IReadOnlyDictionary<string, UInt128> hashes)
{
    /// <summary>Its name inside the pack that carries it.</summary>
    public const string AssetName = "manifest";

    public IEnumerable<string> PackNames => hashes.Keys;

    /// <summary>0 for a pack that is not listed.</summary>
    public UInt128 HashOf(string packName) => hashes.GetValueOrDefault(packName);

    internal static PackManifest? Parse(byte[] json)
    {
        try
        {
            var texts = JsonSerializer.Deserialize(json, ManifestJson.Default.DictionaryStringString) ?? [];
            return new PackManifest(texts.ToDictionary(
                pack => pack.Key, pack => UInt128.Parse(pack.Value, NumberStyles.HexNumber), StringComparer.OrdinalIgnoreCase));
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"The pack manifest can't be read: {error.Message}");
            return null;
        }
    }
}

/// <summary>The manifest's shape, described when the engine is compiled rather than found by reflection when it is read.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class ManifestJson : JsonSerializerContext;
