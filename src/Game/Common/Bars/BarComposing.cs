namespace ZideridVelora.Common.Bars;

/// <summary>The common progress bar and its stars, ready made.</summary>
internal static class BarComposing
{
    private const float StarSize = 116;

    /// <summary>Thresholds for three stars, the last of which lights when the bar is full.</summary>
    public static float[] ThreeStars => [0.33f, 0.66f, 0.99f];

    /// <summary>
    /// A bar at the top of a canvas, so far right of the middle, with a star at each threshold. It is out of sight until it is shown.
    /// </summary>
    public static UIProgressbar AddProgressBar(
        this INodeParent canvas, float[]? stars = null, Tone tone = Tone.Pink, float width = 600, float starSize = StarSize, float x = 0)
    {
        var (root, fill) = canvas.AddFillBar(tone, Anchor.Top, new(x, -92), width);
        var bar = root.Named("Progress bar").AddSliding(new UIProgressbar { _mainImage = fill }, hideBy: new(0, 260));
        var (scaler, edge, sparkles) = fill.AddFillEdge();
        root.Add(new UIProgressbarParticle { _particle = sparkles, _particleScaler = scaler, _particlePosition = edge });
        if (stars is not null)
            bar._starsAnimator = root.Add(new UIStarsAnimation { _stars = [.. stars.Select(GroupAt)] });
        return bar;

        UIStarsAnimation.StarsSetings GroupAt(float share) =>
            new() { progressToOpen = share, stars = [fill.Node.AddAnimatedStar(starSize, anchor: new(new Vector2(share, 0.5f), new Vector2(share, 0.5f)))] };
    }

    public static UIOneStarAnimation AddAnimatedStar(this INodeParent parent, float size, Vector2 at = default, Anchor anchor = default)
    {
        var gold = parent.AddStar(size, at, anchor);
        return gold.Node.Parent!.Add(new UIOneStarAnimation { _imageToOn = gold });
    }

    /// <summary>What it takes for sparkles to ride on the edge of a fill that grows from the left.</summary>
    public static (Node Scaler, Node Edge, ParticleEmitter Sparkles) AddFillEdge(this Image fill)
    {
        var scaler = fill.Node.AddPanel("Filled part");
        scaler.Pivot = new(0, 0.5f);
        scaler.Scaled(0, 1);
        var start = fill.Node.AddRect("Sparkles", Anchor.Left, size: Vector2.Zero);
        return (scaler, scaler.AddRect("Edge", Anchor.Right, size: Vector2.Zero), start.AddSparkles(scale: 0.4f));
    }
}
