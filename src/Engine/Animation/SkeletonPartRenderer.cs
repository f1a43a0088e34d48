namespace Engine.Animation;

/// <summary>Draws a run of a separated skeleton's slots.</summary>
public sealed class SkeletonPartRenderer : Renderer
{
    [Authored] public SkeletonRenderer Whole { get; set; }

    /// <summary>The first slot drawn; null starts at the back.</summary>
    [Authored] public string? From { get; set; }

    /// <summary>The first slot not drawn; null goes on to the front.</summary>
    [Authored] public string? Until { get; set; }

    public override Rect LocalBounds => Whole.LocalBounds;

    protected internal override void Draw(DrawContext context)
    {
        if (Whole.Enabled && Whole.Node.Get<SkeletonSeparator>() is { Enabled: true })
            Whole.Skeleton.Draw(context, Whole.Node.WorldMatrix, Whole.Color * Color, From, Until);
    }
}
