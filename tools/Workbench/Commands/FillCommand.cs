using System.CommandLine;
using System.Globalization;
using Workbench.Measuring;

namespace Workbench.Commands;

/// <summary>
/// Counts the screens' worth of pixels that a scene fills a frame once it has settled and nobody touches it: the count that a
/// bench takes in the window, made with no display on a canvas that keeps no pixels, so that it is quick and the same on any
/// machine.
/// </summary>
internal static class FillCommand
{
    private const int Samples = 9;
    private const float SampleSeconds = 0.25f;

    public static Command Create()
    {
        var name = new Argument<string>("scene") { Description = "A scene, or \"all\"" };
        var seconds = new Option<float>("--seconds") { Description = "Seconds to let the scene settle", DefaultValueFactory = _ => 6 };
        var most = new Option<double>("--most")
        {
            Description = "Fail over this many screens",
            DefaultValueFactory = _ => FrameMeter.FillBudget,
        };
        var inWindow = new Option<bool>("--window") { Description = "Draw each counted frame in the window too, and print both counts" };
        var command = new Command("fill", "Count the screens filled a frame at rest, and fail over the budget")
        {
            name, seconds, most, inWindow,
        };
        command.SetAction(line =>
        {
            var (options, settle, limit) = (CommonOptions.Read(line), line.GetValue(seconds), line.GetValue(most));
            var scenes = Batch.Select(line.GetRequiredValue(name), Stage.SceneNames, "scene");
            var lines = scenes.Select(scene => options.Apart(scene).ArgumentsFor(
                "fill", scene, "--seconds", settle.ToString(CultureInfo.InvariantCulture), "--most", limit.ToString(CultureInfo.InvariantCulture)));
            var window = line.GetValue(inWindow);
            return scenes is [var only]
                ? Trial.Run(only, window ? options with { Display = Display.Measured } : options, player => Measure(player, only, settle, limit))
                : window ? throw new UsageException("--window counts one scene.") : Batch.Run([.. lines]);
        });
        return command;
    }

    private static void Measure(Player player, string scene, float settle, double most)
    {
        player.Open(scene);
        player.Wait(settle);
        var frames = new List<FrameStatistics>();
        for (var i = 0; i < Samples; i++)
        {
            // Each count is of one frame, as in a window: what cameras with a target drew in the frames before is left out.
            player.Wait(SampleSeconds);
            FrameRenderer.MeasureScreen();
            player.WaitFrames(1);
            frames.Add(FrameRenderer.MeasureScreen());
            if (player.Run.Host is { } host)
            {
                host.Window.Draw();
                host.Window.Present();
                Console.WriteLine($"  in the window {Screens(FrameRenderer.LastFrame.PixelsFilled)}, with no display {Screens(frames[^1].PixelsFilled)}");
            }
        }

        // The middle frame by its fill, as a bench reports the median. A loading scene goes on by itself, to what then rests.
        var middle = frames.OrderBy(frame => frame.PixelsFilled).ElementAt(Samples / 2);
        var shown = player.Scene == scene ? scene : $"{scene}, then {player.Scene}";
        Console.WriteLine($"  {shown}: {middle.Batches} batches filling {Screens(middle.PixelsFilled)} screens, {Screens(middle.PlainPixelsFilled)} plainly");
        var filled = middle.PixelsFilled / ScreenPixels;
        player.Expect(filled <= most, $"{shown} fills {filled:0.00} screens a frame at rest, more than {most}");
    }

    private static double ScreenPixels => (double)Screen.Width * Screen.Height;

    private static string Screens(long pixels) => $"{pixels / ScreenPixels:0.00}";
}
