namespace ZideridVelora.Characters.Rig;

/// <summary>A way of stepping, in pixels of the child's art.</summary>
/// <param name="Seconds">The length of two steps.</param>
/// <param name="Reach">How far a foot gets in front of the hips, and behind them.</param>
/// <param name="Contact">The share of the cycle for which a foot is planted; below a half there is a flight.</param>
internal sealed record Gait(float Seconds, float Reach, float Lift, float Bounce, float Contact)
{
    public static readonly Gait Walk = new(0.66f, 42, 20, 7, 0.5f);
    public static readonly Gait Run = new(0.52f, 46, 48, 20, 0.375f);
    public static readonly Gait Skip = new(0.8f, 36, 56, 38, 0.25f);
    public static readonly Gait Sprint = new(0.44f, 52, 52, 16, 0.25f);

    /// <summary>The speed, in units a second, at which a figure of scale 1 does not slide.</summary>
    public float SpeedOf(Physique body) => 2 * Reach / 100 * body.Length / (Contact * Seconds);
}

/// <summary>Walking and running for choreographies.</summary>
internal static class Stepping
{
    private const int Keys = 16;

    /// <summary>
    /// Keys one cycle of the legs. At each key <paramref name="upperBody"/> gets the swing, which is 1 when the near foot is in
    /// front and -1 when it is behind.
    /// </summary>
    public static Choreography Steps(this Choreography c, Gait gait, Action<float>? upperBody = null)
    {
        var inwards = 19 * c.Body.Width / c.Body.Length;
        c.Thighs(15, -15);
        for (var i = 0; i < Keys; i++)
        {
            var phase = (float)i / Keys;
            var (near, far) = (FootAt(gait, phase), FootAt(gait, (phase + 0.5f) % 1));

            // A walker is highest above the planted foot; a runner is lowest there.
            var overFoot = (1 + MathF.Cos((phase - gait.Contact / 2) * 2 * MathF.Tau)) / 2;
            var height = gait.Contact < 0.5f ? gait.Bounce * (1 - overFoot) - 14 : gait.Bounce * (overFoot - 1) - 2;
            c.At(phase * gait.Seconds).Hips(0, height).FootR(near.X + inwards, near.Y, near.Z).FootL(far.X - inwards, far.Y, far.Z);
            upperBody?.Invoke(MathF.Cos(phase * MathF.Tau));
        }

        return c;
    }

    /// <summary>A foot's x, y and angle.</summary>
    private static Vector3 FootAt(Gait gait, float phase)
    {
        if (phase <= gait.Contact)
        {
            var planted = 1 - 2 * phase / gait.Contact;
            var roll = planted * planted * planted;
            return new Vector3(gait.Reach * planted, MathF.Max(0, -roll) * 9, roll * (roll > 0 ? 14 : 26));
        }

        var swing = (phase - gait.Contact) / (1 - gait.Contact);
        var lift = gait.Lift * MathF.Sin(swing * MathF.PI) + 9 * (1 - swing);
        return new Vector3(-gait.Reach * MathF.Cos(swing * MathF.PI), lift, float.Lerp(-26 - gait.Lift / 2, 14, swing));
    }
}
