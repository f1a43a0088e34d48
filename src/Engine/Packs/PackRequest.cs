using System.Runtime.ExceptionServices;

namespace Engine.Packs;

/// <summary>Something read from a pack. It is always ready on the next frame, so that a run can be repeated.</summary>
public sealed class PackRequest<T>(Func<T> read) : IWaitable
{
    private readonly int _startFrame = Clock.Frame;
    private readonly Lock _gate = new();
    private Func<T>? _read = read;
    private T _result = default!;
    private ExceptionDispatchInfo? _fault;

    public bool IsDone => Clock.Frame > _startFrame;

    /// <summary>Read once, at the first ask; a read that failed throws its exception to every asker.</summary>
    public T Result
    {
        get
        {
            lock (_gate)
            {
                if (_read is { } read)
                {
                    _read = null;
                    try
                    {
                        _result = read();
                    }
                    catch (Exception fault)
                    {
                        _fault = ExceptionDispatchInfo.Capture(fault);
                    }
                }
                _fault?.Throw();
                return _result;
            }
        }
    }
}
