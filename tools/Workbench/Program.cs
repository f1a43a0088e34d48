/*
 * Sets up memory handling, builds the root command, discovers the game's scenes and assets, and
 * then runs the command that the arguments name. A launch or usage error ends with its message on
 * the error stream and exit code 2, while other exceptions leave Main unhandled.
 */
using System.CommandLine;
using Workbench.Commands;
using ZideridVelora.Desktop;

namespace Workbench;

/// <summary>The command line of the developer's tool that opens, plays, photographs and measures scenes.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        NativeHeap.Configure();
        SceneMemory.GiveBackAfterEachScene();
        var root = new RootCommand("Opens, plays, photographs and measures the game's scenes.")
        {
            ScenesCommand.Create(),
            OpenCommand.Create(),
            PlayCommand.Create(),
            MonkeyCommand.Create(),
            KillCommand.Create(),
            DamageCommand.Create(),
            BenchCommand.Create(),
            FillCommand.Create(),
            LaunchCommand.Create(),
            SheetCommand.Create(),
        };
        CommonOptions.AddTo(root);
        try
        {
            Discover();
            // With the library's own handler on, exceptions would be dealt with there and not
            // reach the catch below. The null timeout turns off its handling of process
            // termination.
            return root.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception fault) when (fault is LaunchException or UsageException)
        {
            Console.Error.WriteLine(fault.Message);
            return 2;
        }
    }

    // Two scenes or assets of one name are logged here, before any run is listening.
    private static void Discover()
    {
        var entries = new List<LogEntry>();
        Log.Written += entries.Add;
        GameLoop.Discover([.. GameAssemblies.AtLaunch, typeof(Program).Assembly], GameAssemblies.Later);
        Log.Written -= entries.Add;
        // A single error stops the launch, and the message then lists all entries collected,
        // whatever their level.
        if (entries.Exists(entry => entry.Level == LogLevel.Error))
        {
            throw new LaunchException(string.Join('\n', entries));
        }
    }
}
