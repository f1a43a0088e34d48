/*
 * Gives the steps of a card their common life cycle and some shared helpers. The controller calls
 * StartState, which stores the card and runs the subclass's StateStartedLogic. When the step calls
 * SetCompleteState, the static event brings the controller to call EndState and start the next
 * step.
 */
using ZideridVelora.Party.Invitation.Panels;
using ZideridVelora.Party.Invitation.Papers;

namespace ZideridVelora.Party.Invitation;

/// <summary>One step in the making of a card. It completes itself, and the controller then ends it.</summary>
internal abstract class InvitationDecorState : Component
{
    [Authored] internal InvitationDecorType _invitationDecorType;

    private Invitation _invitation;

    /// <summary>
    /// Static, so one subscription hears all steps; a listener must unsubscribe, or the event keeps
    /// it alive.
    /// </summary>
    public static event Action<InvitationDecorState>? OnSStateCompleted;

    public event Action<InvitationDecorState>? OnStateStarted;
    public event Action<InvitationDecorState>? OnStateCompleted;

    public bool IsActiveNow { get; set; }

    public InvitationDecorType InvitationDecorType => _invitationDecorType;

    public Invitation CurrentInvitation => _invitation;

    protected static InvitationPanelItemsHolder Panels => InvitationPanelItemsHolder.Instance;

    protected InvitationPaperObject Paper =>
        _invitation.PaperObject ?? throw new InvalidOperationException($"The step {_invitationDecorType} needs a paper on the card.");

    public void StartState(Invitation invitation)
    {
        (_invitation, IsActiveNow) = (invitation, true);
        // A step that completes in here raises its completion events before OnStateStarted.
        StateStartedLogic();
        OnStateStarted?.Invoke(this);
    }

    public void SetCompleteState()
    {
        IsActiveNow = false;
        // The controller may already start the next step inside this call, so listeners of
        // OnStateCompleted hear of it afterwards.
        OnSStateCompleted?.Invoke(this);
        OnStateCompleted?.Invoke(this);
    }

    /// <summary>Tidies up after the step has completed, before the next one starts.</summary>
    public virtual void EndState() { }

    protected abstract void StateStartedLogic();

    protected static void ShowBannerAndCoins()
    {
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomLeft);
        PanelCoinsSystem.Instance.Show();
    }

    protected static void ShowEmptyProgress() => UIProgressbar.Instance.SetValue(0).ShowProgressbar();

    protected static void PlayEffect(Node template, Node at)
    {
        const float EffectSeconds = 3;
        var effect = template.Copy(at.Position);
        // The delay follows the time scale, so slowed time also postpones the removal.
        Tween.Delay(EffectSeconds, effect.Destroy, unscaled: false).OwnedBy(effect);
    }
}
