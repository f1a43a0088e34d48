using System.Collections;

namespace ZMR.Core;

/// <summary>The report of a caught error: who caught it, its type and its message.</summary>
public sealed class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    private const string UnknownLocation = " (at <00000000000000000000000000000000>:0)";

    public Exception e { get; } = e;

    public override string StackTrace => e.StackTrace?.Replace(UnknownLocation, "") + "\n^^^";

    public override IDictionary Data => e.Data;

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public static void Log(string prefix, Exception error) => Engine.Diagnostics.Log.Exception(new CatchedException(prefix, error));
}
