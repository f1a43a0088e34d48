namespace ZMR.Core;

/// <summary>A multicast callback that holds each handler once, and logs and drops a handler that throws.</summary>
public sealed class SafeEvent<T>
    where T : Delegate
{
    private readonly List<Entry> _invocationList = [];
    private long _lastSerial;

    public SafeEvent()
    {
    }

    public SafeEvent(T? handler) => Append(handler);

    public int Count => _invocationList.Count;

    public static implicit operator SafeEvent<T>(T? handler) => new(handler);

    public static implicit operator bool(SafeEvent<T>? source) => source is { Count: > 0 };

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(source))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? source, T? handler)
    {
        if (handler is not null)
        {
            source ??= new SafeEvent<T>();
            source.Append(handler);
        }

        return source;
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(source))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? source, T? handler)
    {
        source?._invocationList.RemoveAll(entry => entry.Handler.Equals(handler));
        return source;
    }

    public void Clear() => _invocationList.Clear();

    public List<T> CopyToList() => _invocationList.ConvertAll(entry => entry.Handler);

    public T[] GetInvocationList() => [.. CopyToList()];

    /// <summary>Calls each handler. One removed meanwhile is left out; one added before the last call is called too.</summary>
    public void Raise<TArgs>(Action<T, TArgs> call, TArgs args)
    {
        var index = 0;
        while (index < Count)
        {
            var entry = _invocationList[index];
            var wasLast = index == Count - 1;
            if (!TryCall(entry.Handler, call, args))
            {
                _invocationList.Remove(entry);
            }

            if (wasLast)
            {
                return;
            }

            index = IndexAfter(entry.Serial);
        }
    }

    /// <summary>Empties the event, then calls each handler it held. Those added meanwhile wait for the next raise.</summary>
    public void RaiseAndClear<TArgs>(Action<T, TArgs> call, TArgs args)
    {
        var detached = CopyToList();
        Clear();
        foreach (var handler in detached)
        {
            TryCall(handler, call, args);
        }
    }

    private static bool TryCall<TArgs>(T handler, Action<T, TArgs> call, TArgs args)
    {
        try
        {
            call(handler, args);
            return true;
        }
        catch (Exception error)
        {
            Utils.LogException(error, "SafeEvent");
            return false;
        }
    }

    private void Append(T? handler)
    {
        if (handler is not null && !_invocationList.Exists(entry => entry.Handler.Equals(handler)))
        {
            _invocationList.Add(new Entry(handler, ++_lastSerial));
        }
    }

    private int IndexAfter(long serial)
    {
        var index = 0;
        while (index < Count && _invocationList[index].Serial <= serial)
        {
            index++;
        }

        return index;
    }

    /// <summary>The serial number keeps a pass's place while handlers come and go.</summary>
    private readonly record struct Entry(T Handler, long Serial);
}
