namespace ZideridVelora.Desktop;

/// <summary>This process's sole use of a data folder, so that two copies of the game can't overwrite each other's saves.</summary>
internal sealed class DataFolderClaim : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream _lock;

    /// <summary>Claims the folder and makes it the persistent one.</summary>
    /// <exception cref="LaunchException">The folder can't be written, or is in use.</exception>
    public DataFolderClaim(string folder)
    {
        EnsureWritable(folder);
        try
        {
            // The system drops the lock with the process, however that ends.
            _lock = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{DeviceInfo.AppName} is already running.");
        }

        DataFolders.Use(folder);
    }

    public void Dispose()
    {
        Prefs.Flush();
        _lock.Dispose();
    }

    private static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{DeviceInfo.AppName} can't save anything, because it may not write to {folder}.");
        }
    }
}
