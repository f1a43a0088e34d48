/*
 * Shows and hides the arrow by its alpha, and keeps one repeating move running while it is
 * visible; it starts hidden.
 */
namespace ZideridVelora.Park.Football.Help;

/// <summary>The arrow that bobs over the player's footballer.</summary>
internal sealed class FootballHelpingArrow : Component
{
    [Authored] internal SpriteRenderer spriteRenderer;
    [Authored] internal float moveDistanceY = 0.5f;
    [Authored] internal float duration = 1;
    [Authored] internal Ease ease = Ease.Linear;
    private Tween? _indicate;

    public void AllowActivity()
    {
        spriteRenderer.Alpha = 1;
        // A repeated call keeps the running tween, so moves don't pile up.
        _indicate ??= Node.LocalMoveYTo(Node.LocalPosition.Y - moveDistanceY, duration).Eased(ease).Yoyo().OwnedBy(this);
    }

    public void DisallowActivity()
    {
        spriteRenderer.Alpha = 0;
        // Back to the resting height first, since the next move is measured from wherever the node
        // then stands.
        _indicate?.Rewind();
        TweenUtils.KillIfValid(_indicate);
        _indicate = null;
    }

    protected override void OnCreate() => DisallowActivity();
}
