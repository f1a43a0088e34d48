namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>Shows the panel on its node once an item has been made, and hides it when a button is pressed.</summary>
internal sealed class InvitationShowPanelByCreateItem : Component
{
    [Authored] internal UIButtonBase _buttonToHide;
    [Authored] internal List<DecorItemCrearor> _decorItemCrearors = [];

    private UIPanelBase Panel => field ??= Node.Require<UIPanelBase>();

    protected override void OnCreate() => _decorItemCrearors.ForEach(creator => creator.OnItemCreated += (_, _) => ShowFor(creator));

    protected override void OnEnable() => _buttonToHide.OnButtonPressed += Hide;

    protected override void OnDisable() => _buttonToHide.OnButtonPressed -= Hide;

    private void ShowFor(DecorItemCrearor creator)
    {
        // A tap on a panel that is leaving must not bring this one back.
        if (creator.Node.GetInParent<UIPanelBase>() is not { IsShown: false })
            Panel.Show();
    }

    private void Hide(UIButtonBase button) => Panel.Hide();
}
