/*
 * Folds the flap by swapping two nodes, and gathers what is to lie on the envelope.
 * InvitationDecorStateEnvelopePacking drives it: Close in its OnStart, Open before the card jumps
 * in, and Close again once the card is inside. FinalPackEnvelope moves the parts under one node.
 */
using ZideridVelora.Party.Invitation.Guests;

namespace ZideridVelora.Party.Invitation.Posting;

/// <summary>The big envelope, which takes the card and the stamp's print.</summary>
internal sealed class Envelope : DecorableObject
{
    private const float FoldSeconds = 0.5f;
    private const float BadgeSeconds = 1;

    [Authored] internal List<Node> _allEnvelopeParts = [];
    [Authored] internal Node _packObj;

    /// <summary>The flap standing open.</summary>
    [Authored] internal Node _top1;

    /// <summary>The flap folded down.</summary>
    [Authored] internal Node _top2;

    [Authored] internal Node _adressatPos;

    public SortingGroup SortingGroup => field ??= Node.Require<SortingGroup>();

    public void Open() => Fold(from: _top2, to: _top1);

    public void Close() => Fold(from: _top1, to: _top2);

    public void FinalPackEnvelope() => _allEnvelopeParts.ForEach(part => part.SetParent(_packObj));

    public void SetAddressat(InvSelectorItem badge)
    {
        badge.Node.SetParent(_adressatPos);
        (badge.Node.LocalPosition, badge.Node.LocalScale) = (Vector3.Zero, Vector3.Zero);
        badge.Node.ScaleTo(1, BadgeSeconds).Eased(Ease.OutElastic).OwnedBy(this);
    }

    /// <summary>
    /// One flap shrinks away before the other grows, so a fold takes twice FoldSeconds. That is one
    /// second, as long as the packing waits after Close before it hides the card.
    /// </summary>
    private void Fold(Node from, Node to)
    {
        from.SetLocalScaleY(1);
        to.SetLocalScaleY(0);
        Tween.Sequence().Append(from.ScaleYTo(0, FoldSeconds)).Append(to.ScaleYTo(1, FoldSeconds)).OwnedBy(this);
    }
}
