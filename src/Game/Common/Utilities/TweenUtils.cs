namespace ZideridVelora.Common.Utilities;

/// <summary>Stops tweens whose handles may be missing or stale.</summary>
internal static class TweenUtils
{
    /// <summary>Kills the tween where it stands, when it is set and still running; otherwise does nothing.</summary>
    public static void KillIfValid(Tween? tween) => tween.KillIfValid();
}
