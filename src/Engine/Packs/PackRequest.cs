namespace Engine.Packs;

/// <summary>Something read from a pack. It is always ready on the next frame, so that a run can be repeated.</summary>
public sealed class PackRequest<T>(Func<T> read) : IWaitable
{
    private readonly int _startFrame = Clock.Frame;
    private readonly Lazy<T> _result = new(read);

    public bool IsDone => Clock.Frame > _startFrame;

    public T Result => _result.Value;
}
