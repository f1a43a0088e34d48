/*
 * Tests the progress bar's stars and its batching of values. Each test composes a canvas with one
 * bar, sets values through the shared instance and runs a moment so that the bar can react.
 */
using ZideridVelora.Common.Bars;

namespace ZideridVelora.Tests.Common.Bars;

public sealed class ProgressBarTests : EngineTest
{
    [Fact]
    public void Stars_light_above_their_thresholds_and_go_out_below()
    {
        Compose(scene => scene.AddCanvas().RectNode.AddProgressBar([0.3f, 0.6f, 0.9f]));
        // A star needs more than its threshold: 0.6 lights one star, 0.61 lights two.
        foreach (var (progress, lit) in new[] { (0.6f, 1), (0.61f, 2), (0.2f, 0), (1, 3) })
        {
            UIProgressbar.Instance.SetValue(progress);
            Run(0.2f);
            Assert.Equal(lit, Stage.FindAll<UIOneStarAnimation>().Count(star => star.IsLit));
        }
        Run(1);
        Assert.All(Stage.FindAll<UIOneStarAnimation>(), star => Assert.Equal(1, star.Node.LocalScale.X, 0.001f));
    }

    [Fact]
    public void A_batch_shows_its_largest_value_and_the_next_starts_afresh()
    {
        Compose(scene => scene.AddCanvas().RectNode.AddProgressBar()._useTimeLagFix = true);
        var bar = UIProgressbar.Instance;
        Run(0.1f);
        // Three values set with no time between them form one batch, which shows 0.5; the later
        // 0.2 is lower but starts a new batch.
        bar.SetValue(0.3f).SetValue(0.5f).SetValue(0.4f);
        Run(0.1f);
        Assert.Equal(0.5f, bar._mainImage.Fill);
        bar.SetValue(0.2f);
        Run(0.1f);
        Assert.Equal(0.2f, bar._mainImage.Fill);
    }
}
