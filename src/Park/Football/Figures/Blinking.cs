namespace ZideridVelora.Park.Football.Figures;

/// <summary>Blinking for figures that play their clips by name.</summary>
internal static class Blinking
{
    public static void StartBlinking(this SkeletonAnimation figure)
    {
        var blink = figure.Play(CastRig.BlinkClip, loop: true, track: 1);
        blink.Time = Dice.Value * blink.Duration;
    }
}
