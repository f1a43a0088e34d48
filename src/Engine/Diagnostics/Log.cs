namespace Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";

    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}

/// <summary>The game's log. The host decides where it goes; it may be written from any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Logs an error. Scene objects given as <paramref name="source"/> print their scene and path.</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        var text = $"{exception.GetType().Name}: {exception.Message}";
        Written?.Invoke(new(LogLevel.Error, source is null ? text : $"{source}: {text}", exception));
    }

    /// <summary>Runs a callback; what it throws is logged and goes no further.</summary>
    public static void Guard(Action? action, object? source = null) => Guard(static call => call?.Invoke(), action, source);

    public static void Guard<T>(Action<T>? action, T argument, object? source = null)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    /// <summary>Raises an event so that a handler that throws doesn't keep the rest from running.</summary>
    public static void Raise<THandler>(THandler? handlers, Action<THandler> call) where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(call, handler, handler.Target);
    }
}
