using System.CommandLine;

namespace Workbench.Commands;

/// <summary>Lets a <see cref="Monkey"/> loose on a scene.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("scene") { Description = "A scene, or \"all\"" };
        var seconds = new Option<int>("--seconds") { Description = "Seconds of play in each scene", DefaultValueFactory = _ => 120 };
        var command = new Command("monkey", "Tap, drag and press keys at random, as a small child does") { name, seconds };
        command.SetAction(line =>
        {
            var (options, length) = (CommonOptions.Read(line), line.GetValue(seconds));
            var scenes = Batch.Select(line.GetRequiredValue(name), Stage.SceneNames, "scene");
            return scenes is [var only]
                ? Trial.Run(only, options, player => new Monkey(player, options.Seed).Play(only, length))
                : Batch.Run([.. scenes.Select(scene => options.Apart(scene).ArgumentsFor("monkey", scene, "--seconds", $"{length}"))]);
        });
        return command;
    }
}
