namespace Engine.Assets;

/// <summary>One load by address, which its owner gives back with <see cref="Release"/>. Routines can yield it.</summary>
public sealed class ContentHandle<T> : IWaitable where T : class
{
    internal ContentHandle(string address)
    {
        Address = address;
        Task = LoadAsync();
    }

    public string Address { get; }

    /// <summary>Completes with the asset, or with null when the load failed or was released first.</summary>
    public Task<T?> Task { get; }

    public ContentStatus Status { get; private set; }

    public T? Result { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone => Status != ContentStatus.None || !IsValid;

    /// <summary>Gives the load back; a second call does nothing.</summary>
    public void Release()
    {
        if (IsValid)
        {
            (IsValid, Status, Result) = (false, ContentStatus.None, null);
            ContentStore.Count(Address, -1);
        }
    }

    private async Task<T?> LoadAsync()
    {
        ContentStore.Count(Address, 1);
        await Clock.NextFrameAsync();
        if (IsValid)
        {
            Log.Guard(() => Result = ContentStore.Find<T>(Address), Address);
            Status = Result is null ? ContentStatus.Failed : ContentStatus.Succeeded;
        }

        return Result;
    }
}
