/*
 * Offers the saved cards, or goes straight on to a new one, and rebuilds the controller's sequence
 * to match. Both ways pass through TryChoose, which lets one choice through. A new card completes
 * the step at once, while a finished card is first loaded and popped in.
 */
using ZideridVelora.Party.Invitation.Saved;

namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>The choice between a finished card and a new one. It is skipped until a card has been saved.</summary>
internal sealed class InvitationDecorStateSelectReadyInv : InvitationDecorState
{
    private const float BeatSeconds = 1;

    [Authored] internal UIPanelBase _uIPanelBase;
    [Authored] internal InvitationController _invitationController;

    /// <summary>What follows a finished card.</summary>
    [Authored] internal List<InvitationDecorState> _packing = [];

    [Authored] internal Node _intro;

    /// <summary>
    /// Set by the first accepted choice and not cleared again, so later taps on either kind of
    /// button are ignored.
    /// </summary>
    private bool _actionWasChosen;

    public override void EndState()
    {
        _uIPanelBase.Hide();
        _intro.Active = false;
    }

    protected override void OnEnable()
    {
        UIInvCollectionItem.OnSelected += UseFinishedCard;
        UIButtonInvAdd.OnAdd += MakeNewCard;
    }

    protected override void OnDisable()
    {
        UIInvCollectionItem.OnSelected -= UseFinishedCard;
        UIButtonInvAdd.OnAdd -= MakeNewCard;
    }

    protected override void StateStartedLogic()
    {
        // The panel is skipped if the config switch is on or nothing is saved. MakeNewCard then
        // runs inside the step's start, and TryChoose needs IsActiveNow to be true by that time.
        if (!FBRemoteConfig.IsOn(ConfigKey.AB_Only_custom) && InvitationsCollection.GetParams().savableParams.Count > 0)
            _uIPanelBase.Show();
        else
            MakeNewCard();
    }

    private bool TryChoose(IEnumerable<InvitationDecorType> sequence)
    {
        if (_actionWasChosen || !IsActiveNow)
            return false;
        _actionWasChosen = true;
        _invitationController.RebuildSequence(sequence);
        return true;
    }

    private void MakeNewCard()
    {
        if (TryChoose([InvitationDecorType.Paper]))
            SetCompleteState();
    }

    private void UseFinishedCard(Sprite? picture)
    {
        if (!TryChoose(_packing.Select(step => step.InvitationDecorType)))
            return;
        CurrentInvitation.Load(picture);
        // EndState hides the panel too, but it would come only after the pop-in.
        _uIPanelBase.Hide();
        StartRoutine(PopIn(CurrentInvitation.Node));
    }

    private IEnumerator PopIn(Node card)
    {
        // The card is hidden at scale 0 for a second, grows for a second and rests for a second,
        // so completion comes after about 3 s.
        card.SetLocalScale(0);
        yield return Wait.Seconds(BeatSeconds);
        yield return card.ScaleTo(1, BeatSeconds).Eased(Ease.OutElastic).OwnedBy(this);
        yield return Wait.Seconds(BeatSeconds);
        SetCompleteState();
    }
}
