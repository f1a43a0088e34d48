/*
 * Builds the open command, which brings up one scene in one of three ways. Without --shot, Open
 * hands a windowed run over to the person at the keyboard. With --shot, Photograph saves a picture
 * after a wait, and with --window as well, Compare saves what the window shows and measures it
 * against a second process's drawing. All three go through Trial.Run, whose result is the
 * command's exit code.
 */
using System.CommandLine;
using Workbench.Measuring;

namespace Workbench.Commands;

/// <summary>Opens a scene with a party prepared, to play it by hand or to take one picture of it.</summary>
internal static class OpenCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("scene");
        var shot = new Option<string>("--shot") { Description = "Save a picture here, and open no window" };
        var seconds = new Option<float>("--seconds") { Description = "Seconds until the picture", DefaultValueFactory = _ => 2 };
        var inWindow = new Option<bool>("--window")
        {
            Description = "Take the picture in the window, and fail unless the display-less drawing of that frame matches it",
        };
        var command = new Command("open", "Open the window on a scene, with a party prepared") { name, shot, seconds, inWindow };
        command.SetAction(line =>
        {
            var scene = UsageException.Resolve(line.GetRequiredValue(name), Stage.SceneNames, "scene");
            var options = CommonOptions.Read(line);
            // The absence of --shot decides first, so --window or --seconds without it changes
            // nothing.
            return line.GetValue(shot) is not { } file ? Open(scene, options)
                : line.GetValue(inWindow) ? Compare(scene, options, line.GetValue(seconds), file)
                : Photograph(scene, options, line.GetValue(seconds), file);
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

    // The same frame of the same run, drawn by another process with no display, where Skia draws on the CPU.
    private static int Compare(string scene, RunOptions options, float seconds, string file) => options.DataFolder is not null
        ? throw new UsageException("--window sets the picture beside one of a fresh run, so it takes no --data.")
        : Trial.Run(scene, options with { Display = Display.Watched }, player =>
        {
            player.Open(scene);
            player.Wait(seconds);
            Pictures.Save(PictureMatch.ReadWindow(player.Run.Host!.Window), file);
            // The second picture lands beside the first: "lawn.png" gives "lawn.display-less.png".
            var other = Path.ChangeExtension(file, ".display-less.png");
            // The arguments come from the options as they were read, not from the copy set to
            // Watched, and leave --window out. The child therefore ends in Photograph and does not
            // start a comparison of its own. Scene and seconds must stay the same as here, or the
            // two pictures show different moments.
            using var drawing = WorkbenchProcess.Start(options.ArgumentsFor("open", scene, "--shot", other, "--seconds", $"{seconds}"));
            // The exit code can be read only after the process has ended, and the picture it
            // writes is loaded further down.
            drawing.WaitForExit();
            player.Expect(drawing.ExitCode == 0, "the display-less run takes its picture");

            var share = PictureMatch.DifferingShare(Load(file), Load(other));
            Console.WriteLine($"  {share:P2} of the pixels differ between the window and the display-less drawing");
            // The share is printed either way; the trial fails only when PictureMatch finds it too
            // large.
            if (!PictureMatch.IsMatch(share))
            {
                player.Fail($"The window does not show what the display-less host draws: compare {file} with {other}.");
            }
        });

    private static Texture Load(string file) => Texture.Decode(File.ReadAllBytes(file))!;
}
