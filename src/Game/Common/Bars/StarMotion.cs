namespace ZideridVelora.Common.Bars;

/// <summary>How a star arrives, on a bar, the level map and the win panel alike.</summary>
internal static class StarMotion
{
    private const float HalfTurn = 180;

    /// <summary>From enlarged and upside down to the pose that the star has now.</summary>
    public static Tween SpinIn(this Node star, float fromScale, float seconds)
    {
        var (scale, angle) = (star.LocalScale, star.LocalAngle);
        return Tween.To(0f, 1f, seconds, share =>
        {
            star.LocalScale = Vector3.Lerp(new(fromScale), scale, Ease.InElastic.Evaluate(share));
            star.LocalAngle = angle + HalfTurn * (1 - Ease.OutQuad.Evaluate(share));
        }).Eased(Ease.Linear);
    }
}
