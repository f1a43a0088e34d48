/*
 * Grows a line from its first point as the pen moves, then fades and thins it away.
 */
namespace ZideridVelora.Party.Invitation.GlueLines;

/// <summary>One line of glue.</summary>
internal sealed class GlueTrail : Component
{
    private const float FadeSeconds = 1;
    private const float ThinSeconds = 1.5f;

    public LineRenderer LineRenderer => field ??= Node.Require<LineRenderer>();

    public void Init(Vector2 point) => LineRenderer.SetPoints(point.WithZ(0));

    /// <summary>Extends the line, unless the pen has stood still since its last point.</summary>
    public void AddPosition(Vector2 point)
    {
        // A line without points takes any point. Depth is ignored: after (2, 3, 0), the point (2,
        // 3) is skipped.
        if (LineRenderer.Points is not [.., var last] || new Vector2(last.X, last.Y) != point)
            LineRenderer.AddPoint(point);
    }

    public void SetSize(float width) => LineRenderer.Width = width;

    /// <summary>
    /// The steps run in turn, one second of fading and then 1.5 of thinning.
    /// </summary>
    public void DisappearLine() => Tween.Sequence()
        .Append(LineRenderer.FadeTo(0, FadeSeconds))
        .Append(Tween.To(LineRenderer.Width, 0, ThinSeconds, SetSize))
        .OwnedBy(this);
}
