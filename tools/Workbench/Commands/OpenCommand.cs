using System.CommandLine;

namespace Workbench.Commands;

/// <summary>Opens a scene with a party prepared, to play it by hand or to take one picture of it.</summary>
internal static class OpenCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("scene");
        var shot = new Option<string>("--shot") { Description = "Save a picture here, and open no window" };
        var seconds = new Option<float>("--seconds") { Description = "Seconds until the picture", DefaultValueFactory = _ => 2 };
        var command = new Command("open", "Open the window on a scene, with a party prepared") { name, shot, seconds };
        command.SetAction(line =>
        {
            var scene = UsageException.Resolve(line.GetRequiredValue(name), Stage.SceneNames, "scene");
            var options = CommonOptions.Read(line);
            return line.GetValue(shot) is { } file ? Photograph(scene, options, line.GetValue(seconds), file) : Open(scene, options);
        });
        return command;
    }

    private static int Open(string scene, RunOptions options) =>
        Trial.Run(scene, options with { Display = Display.ByHand, PrintsLog = true }, player =>
        {
            // Whoever plays by hand reads the errors, and goes on.
            player.AllowError("");
            player.Open(scene);
            player.Run.HandOver();
        });

    private static int Photograph(string scene, RunOptions options, float seconds, string file) => Trial.Run(scene, options, player =>
    {
        player.Open(scene);
        player.Wait(seconds);
        Pictures.Save(FrameRenderer.Screenshot(), file);
    });
}
