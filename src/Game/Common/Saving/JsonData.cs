using System.Text;
using System.Text.Json;

namespace ZideridVelora.Common.Saving;

/// <summary>Keeps records as indented JSON in the settings store or in files. What is absent or unreadable loads as a new record.</summary>
internal static class JsonData
{
    private const string Extension = ".json";

    /// <summary>An unreadable text is logged, and a copy is kept aside, since its owner's next save replaces it.</summary>
    public static T Load<T>(string prefsKey) where T : new()
    {
        if (!Prefs.HasKey(prefsKey))
            return new();
        return Parse<T>(Prefs.GetString(prefsKey), reason => Prefs.KeepAside(prefsKey, reason));
    }

    /// <summary>A text that nobody has read since it was damaged is kept aside before it is replaced.</summary>
    public static void Save<T>(string prefsKey, T objectToSave)
    {
        if (Prefs.HasKey(prefsKey) && !IsRecord(Prefs.GetString(prefsKey)))
            Prefs.KeepAside(prefsKey, "it is no record");
        Prefs.SetString(prefsKey, RecordJson.Write(objectToSave, indented: true));
    }

    /// <summary>
    /// An unreadable file is set aside, with a line in the log, and its last good copy is read; so the next save can't
    /// replace that copy with the damaged one. With neither, the record is new.
    /// </summary>
    public static T LoadFileAtPath<T>(string path) where T : new()
    {
        path = WithExtension(path);
        return SafeFile.TryRead(path, Decode<T>, out var record) ? record : new();
    }

    public static T LoadFile<T>(string path, string fileName) where T : new()
    {
        var fullPath = Path.Combine(path, WithExtension(fileName));
        if (!SafeFile.Exists(fullPath))
            Log.Info($"Cannot load game data! {fullPath}");
        return LoadFileAtPath<T>(fullPath);
    }

    public static void SaveToFile<T>(string fullpath, T objectToSave)
    {
        if (objectToSave is not null)
            SafeFile.Write(WithExtension(fullpath), Encoding.UTF8.GetBytes(RecordJson.Write(objectToSave, indented: true)));
    }

    public static void SaveToFile<T>(string path, string fileName, T objectToSave) => SaveToFile(Path.Combine(path, fileName), objectToSave);

    private static string WithExtension(string path) => path.Contains(Extension) ? path : path + Extension;

    private static bool IsRecord(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static T Decode<T>(byte[] bytes) where T : new()
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return Read<T>(reader.ReadToEnd());
    }

    private static T Read<T>(string text) where T : new() =>
        !string.IsNullOrWhiteSpace(text) && RecordJson.Read<T>(text) is { } record ? record : throw new JsonException("It is empty.");

    private static T Parse<T>(string text, Action<string> onUnreadable) where T : new()
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException error)
        {
            onUnreadable(error.Message);
            return new();
        }
    }
}
