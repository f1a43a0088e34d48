namespace ZideridVelora.Desktop;

/// <summary>
/// Copies the log to the console and to a file beside the saves, with the fault that ends the process where one does. The
/// file of the launch before is kept.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // An error that comes every frame must not fill the disk.
    private const long MostBytes = 4 << 20;

    private readonly Lock _gate = new();
    private StreamWriter? _file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        Attempt(() =>
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            }

            _file = new StreamWriter(SafeFile.CreateNew(path)) { AutoFlush = true };
        });
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteLast;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteLast;
        Log.Written -= Write;
        Attempt(() => _file?.Dispose());
    }

    private void Write(LogEntry entry)
    {
        var line = $"{Clock.RealTime,8:0.00} {entry}";
        Console.WriteLine(line);
        Attempt(() =>
        {
            if (_file?.BaseStream.Position < MostBytes)
            {
                _file.WriteLine(line);
            }
        });
    }

    // The runtime tells only the console of a fault that no thread caught, and a player who started the game from an icon
    // has none: the file keeps it, since the process ends as soon as this returns.
    private static void WriteLast(object? sender, UnhandledExceptionEventArgs fault) =>
        Log.Error($"The game ends on a fault that nothing caught: {fault.ExceptionObject}");

    // The game goes on without its log file, as it must on a full disk.
    private void Attempt(Action fileWork)
    {
        using var scope = _gate.EnterScope();
        try
        {
            fileWork();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            _file = null;
        }
    }
}
