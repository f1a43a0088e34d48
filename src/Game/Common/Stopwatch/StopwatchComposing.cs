namespace ZideridVelora.Common.Stopwatch;

/// <summary>Puts a stopwatch panel on a canvas: a clock and its time on a pill, with a sparkle for when the time jumps.</summary>
internal static class StopwatchComposing
{
    private const float Width = 330;

    private static readonly ParticleEffect Sparkle = Streams.Sparkles with { Rate = 14, Radius = 0.9f, Size = (0.25f, 0.45f) };

    /// <summary>It waits out of sight above its place until <see cref="UIPanelBase.Show()"/>.</summary>
    public static StopwatchView AddStopwatchView(this INodeParent canvas, Anchor anchor, Vector2 at)
    {
        var pill = canvas.AddCounter(UiArt.Clock, "00 : 00", anchor, at, Width);
        var sparkle = pill.Root.AddRect("Sparkle");
        sparkle.AddParticles(Sparkle);
        return pill.Root.Named("Stopwatch").AddSliding(
            new StopwatchView { _timeText = pill.Label, _timeTextRectTransform = pill.Label.RectNode, _sparkleParticleSystem = sparkle },
            hideBy: new(0, 260));
    }
}
