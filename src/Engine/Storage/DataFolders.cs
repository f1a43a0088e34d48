namespace Engine.Storage;

/// <summary>Where the game keeps its files. Until a host names a folder, a throwaway one is made on first use.</summary>
public static class DataFolders
{
    private static string? _root;
    private static bool _isThrowaway;

    /// <summary>Saves, albums and whatever else must survive a restart.</summary>
    public static string Persistent
    {
        get
        {
            if (_root is null)
            {
                _root = Directory.CreateTempSubdirectory("velora-").FullName;
                _isThrowaway = true;
            }

            return _root;
        }
    }

    /// <summary>Downloads and other files that can be fetched again.</summary>
    public static string Temporary => Directory.CreateDirectory(Path.Combine(Persistent, "cache")).FullName;

    /// <summary>Read-only files shipped beside the executable and opened by path.</summary>
    public static string Streaming => Path.Combine(AppContext.BaseDirectory, "Streaming");

    /// <summary>The folder that the system's convention gives to an application's data.</summary>
    public static string ForUser(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Makes <paramref name="folder"/> the persistent folder, creating it when needed.</summary>
    public static void Use(string folder)
    {
        Reset();
        _root = Directory.CreateDirectory(folder).FullName;
    }

    internal static void Reset()
    {
        SafeFile.Flush();
        if (_isThrowaway && _root is not null)
        {
            DeleteThrowaway(_root);
        }

        _root = null;
        _isThrowaway = false;
    }

    // A worker that was still reading when the game was reset (thumbnails, say) may queue a last write into the folder
    // while it is being removed: that write is let through, and the folder removed again.
    private static void DeleteThrowaway(string root)
    {
        for (var attempt = 1; Directory.Exists(root); attempt++)
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException) when (attempt < 10)
            {
                Thread.Sleep(10 * attempt);
                SafeFile.Flush();
            }
        }
    }
}
