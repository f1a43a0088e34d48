namespace ZideridVelora.Common.Utilities;

/// <summary>Tween ownership for handles that may be missing or stale.</summary>
internal static class TweenExtensions
{
    public static void KillIfValid(this Tween? tween, bool complete = false) => tween?.Kill(complete);

    /// <summary>The tween dies with the owner's node, and runs on while that is inactive.</summary>
    public static T CacheTween<T>(this T tween, Component owner) where T : Tween => tween.OwnedBy(owner);

    public static T CacheTween<T>(this T tween, Node owner) where T : Tween => tween.OwnedBy(owner);
}
