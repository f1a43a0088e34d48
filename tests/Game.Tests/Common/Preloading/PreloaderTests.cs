/*
 * Covers the preloader's timed move to the main menu and the loading bar's percentage text. The
 * first test brackets the delay between two runs of the clock while the game is paused; the second
 * measures allocations on the test's own thread while the bar is driven by hand.
 */
using ZMR.Core;
using ZideridVelora.Common.Preloading;
using ZideridVelora.Common.SceneManagement;

namespace ZideridVelora.Tests.Common.Preloading;

public sealed class PreloaderTests : EngineTest
{
    [Fact]
    public void The_quick_start_goes_on_after_a_second_of_real_time_even_while_paused()
    {
        Stage.Define($"{Scenes.MainMenu}", _ => { });
        Compose(scene => scene.Add(new GamePreloader()), $"{Scenes.Preloader}");
        PauseManager.SetPause(true);
        try
        {
            // After 0.9 s the target is still the preloader; at 1.1 s it must be the menu, which
            // puts the switch around one second.
            Run(0.9f);
            Assert.Equal($"{Scenes.Preloader}", SceneLoader.GetTargetSceneName());
            Run(0.2f);
            Assert.Equal($"{Scenes.MainMenu}", SceneLoader.GetTargetSceneName());
        }
        finally
        {
            // The pause is static state, so it is lifted even when an assertion fails.
            PauseManager.SetPause(false);
        }
    }

    [Fact]
    public void The_bar_reads_its_whole_percentage_and_a_load_makes_no_text()
    {
        var canvas = Compose(scene => scene.AddCamera()).AddCanvas().RectNode;
        var text = new RectNode("Percent").With(new Label());
        canvas.AddChild(text);
        var image = canvas.AddImage(null, size: new(200));
        var bar = image.Node.Add(new SceneLoaderProgressBar { _imageBar = image, _text = text.Get<Label>()! });
        bar.SetValue(0);

        // A first load, a frame at a time, and beyond the end.
        float[] read = [0.004f, 0.25f, 0.999f, 1, 1.5f];
        // Allocated before the measurement starts, so that the array does not count towards the
        // bytes spent.
        var shown = new string[read.Length];
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The value passes 1 at frame 210 and ends near 1.14, so the run covers overshoot too.
        for (var frame = 0; frame <= 240; frame++)
            bar.SetValue(frame / 210f);
        for (var i = 0; i < read.Length; i++)
        {
            bar.SetValue(read[i]);
            shown[i] = bar._text.Text;
        }
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // Percentages are cut, not rounded: 0.999 reads 99%. Values above 1 stay at 100%.
        Assert.Equal(["0%", "25%", "99%", "100%", "100%"], shown);
        Assert.Equal(0, spent);
    }
}
