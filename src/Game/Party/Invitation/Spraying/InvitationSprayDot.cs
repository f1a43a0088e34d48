/*
 * Picks one of its pictures at random when it starts, and animates its node in.
 */
namespace ZideridVelora.Party.Invitation.Spraying;

/// <summary>A dab of glitter, which spins in as one of its pictures.</summary>
internal sealed class InvitationSprayDot : Component
{
    private const float AppearSeconds = 1;

    [Authored] internal List<SpriteRenderer> _spriteRenderers = [];

    public void Animate(Node target, Action? onComplete = null)
    {
        // From makes the given values the start: the dot shrinks from 1.5 to its own scale while
        // turning back from 180 degrees.
        target.ScaleTo(1.5f, AppearSeconds).From().Eased(Ease.InElastic).OnComplete(onComplete).OwnedBy(this);
        target.RotateTo(new Vector3(0, 0, 180), AppearSeconds).From().OwnedBy(this);
    }

    protected override void OnStart()
    {
        Animate(Node);
        var shown = Dice.Pick(_spriteRenderers);
        _spriteRenderers.ForEach(picture => picture.Node.Active = picture == shown);
    }
}
