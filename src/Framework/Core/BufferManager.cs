namespace ZMR.Core;

/// <summary>A process-wide map from any key to any value.</summary>
public static class BufferManager
{
    private static readonly Dictionary<object, object?> Values = [];

    static BufferManager() => GameLoop.WasReset += Values.Clear;

    public static void SetVar(object key, object? value) => Values[key] = value;

    public static T? GetVar<T>(object key, T? defaultValue = default) => Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    public static void RemoveVar(object key) => Values.Remove(key);
}
