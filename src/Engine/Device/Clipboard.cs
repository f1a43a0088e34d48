namespace Engine.Device;

/// <summary>The system's clipboard once a host has connected it, and a private one until then.</summary>
public static class Clipboard
{
    private static string _text = "";
    private static Func<string>? _read;
    private static Action<string>? _write;

    public static string Text
    {
        get => _read?.Invoke() ?? _text;
        set
        {
            _text = value;
            _write?.Invoke(value);
        }
    }

    public static void Connect(Func<string> read, Action<string> write) => (_read, _write) = (read, write);

    internal static void Reset() => (_text, _read, _write) = ("", null, null);
}
