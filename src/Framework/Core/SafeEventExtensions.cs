/*
 * Raises typed events through SafeEvent's own Raise and RaiseAndClear, doing nothing when the
 * event is null. Each static lambda receives the arguments as a separate value, so it captures
 * nothing.
 */
namespace ZMR.Core;

/// <summary>Raises safe events with typed arguments. An absent event has no handlers.</summary>
public static class SafeEventExtensions
{
    public static void Invoke(this SafeEvent<Action>? source) => source?.Raise(static (handler, _) => handler(), 0);

    public static void Invoke<T>(this SafeEvent<Action<T>>? source, T value) =>
        source?.Raise(static (handler, argument) => handler(argument), value);

    /// <summary>
    /// Raise carries one argument value, so the pair travels as a tuple and is unpacked for each
    /// handler.
    /// </summary>
    public static void Invoke<T1, T2>(this SafeEvent<Action<T1, T2>>? source, T1 first, T2 second) =>
        source?.Raise(static (handler, arguments) => handler(arguments.first, arguments.second), (first, second));

    public static void InvokeAndClear(this SafeEvent<Action>? source) => source?.RaiseAndClear(static (handler, _) => handler(), 0);

    public static void InvokeAndClear<T>(this SafeEvent<Action<T>>? source, T value) =>
        source?.RaiseAndClear(static (handler, argument) => handler(argument), value);
}
