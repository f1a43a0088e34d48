/*
 * Gives the dressing states one place to show and hide the OK button, coins and clothes panel. A
 * state passes its click action and button place to ShowOkButton; a click on the rope button then
 * arrives through a static event and runs the stored action. Hiding the button drops that action,
 * so the next state can supply its own.
 */
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.Dressing.Ui;

/// <summary>Where the OK button stands in one view of the room.</summary>
internal sealed record AnchorButtonData(Vector2 Position, Vector2 AnchorMin, Vector2 AnchorMax);

/// <summary>Moves the OK button to a view's place.</summary>
internal sealed class OkButtonAnchorSwitcher(RectNode okButtonRectTransform)
{
    public void Switch(AnchorButtonData data)
    {
        okButtonRectTransform.AnchoredPosition = data.Position;
        okButtonRectTransform.AnchorMin = data.AnchorMin;
        okButtonRectTransform.AnchorMax = data.AnchorMax;
    }
}

/// <summary>The room's OK button, coins and clothes panel, which the states share.</summary>
internal sealed class MediatorUI : Component, IService
{
    [Authored] internal MoveButtonOnRope _okButton;
    [Authored] internal ClothesPanelController _clothesPanelController;

    private OkButtonAnchorSwitcher? _buttonAnchorSwitcher;
    private Action? _buttonOkClickAction;
    private bool _okButtonIsShowed;

    /// <summary>
    /// Binds the character before the panel is filled from the group, then opens the outfits
    /// category. The returned items let the caller work with what the panel now holds. A null group
    /// is passed on as it is.
    /// </summary>
    public List<UIDressingPanelItem> InitializeDressingUI(Character character, ClothesGroupSO? group)
    {
        ShowCoinsPanel(true);
        _clothesPanelController.SetCharacter(character).Init(group).ShowPanelCategories(ItemType.Outfits);
        return _clothesPanelController.GetAllItems();
    }

    public void HideClothPanel()
    {
        ShowCoinsPanel(false);
        _clothesPanelController.HidePanelCategories();
        _clothesPanelController.HideAllPanelsWithClothes();
        _clothesPanelController.ClearAll();
    }

    /// <summary>Asking again while it is shown keeps the first action and place.</summary>
    public void ShowOkButton(Action clickAction, AnchorButtonData place)
    {
        // Without this check a repeated call would replace the action and move a button that is
        // already on show.
        if (_okButtonIsShowed)
            return;
        _buttonAnchorSwitcher?.Switch(place);
        _okButton.ShowButton();
        _okButtonIsShowed = true;
        _buttonOkClickAction = clickAction;
    }

    public void HideOkButton()
    {
        _okButton.HideButton();
        // Must be cleared here, or ShowOkButton would return early from then on.
        _okButtonIsShowed = false;
        _buttonOkClickAction = null;
    }

    public static void ShowCoinsPanel(bool shown) => PanelCoinsSystem.Instance.ShowHide(shown);

    protected override void OnCreate() => _buttonAnchorSwitcher = new OkButtonAnchorSwitcher((RectNode)_okButton.Node);

    /// <summary>
    /// The event is static, so it outlives this component; OnDisable has to remove the handler
    /// again.
    /// </summary>
    protected override void OnEnable() => MoveButtonOnRope.OnClick += HandleOkButtonClick;

    protected override void OnDisable() => MoveButtonOnRope.OnClick -= HandleOkButtonClick;

    /// <summary>
    /// With no action stored, as before the first show or after a hide, a click does nothing.
    /// </summary>
    private void HandleOkButtonClick() => _buttonOkClickAction?.Invoke();
}
