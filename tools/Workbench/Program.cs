using System.CommandLine;
using Workbench.Commands;
using ZideridVelora.Desktop;

namespace Workbench;

/// <summary>The command line of the developer's tool that opens, plays, photographs and measures scenes.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        GameLoop.Discover([.. GameAssemblies.All, typeof(Program).Assembly]);
        var root = new RootCommand("Opens, plays, photographs and measures the game's scenes.")
        {
            ScenesCommand.Create(),
            OpenCommand.Create(),
            PlayCommand.Create(),
            MonkeyCommand.Create(),
            BenchCommand.Create(),
            SheetCommand.Create(),
        };
        CommonOptions.AddTo(root);
        try
        {
            return root.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception fault) when (fault is LaunchException or UsageException)
        {
            Console.Error.WriteLine(fault.Message);
            return 2;
        }
    }
}
