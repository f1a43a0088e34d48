/*
 * Builds the scenes command, which joins Stage.SceneNames with line breaks and prints them,
 * without starting a trial.
 */
using System.CommandLine;

namespace Workbench.Commands;

/// <summary>Prints the name of every scene.</summary>
internal static class ScenesCommand
{
    public static Command Create()
    {
        var command = new Command("scenes", "Print the name of every scene");
        command.SetAction(_ => Console.WriteLine(string.Join('\n', Stage.SceneNames)));
        return command;
    }
}
