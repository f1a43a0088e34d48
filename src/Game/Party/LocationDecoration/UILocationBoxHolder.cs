namespace ZideridVelora.Party.LocationDecoration;

/// <summary>The panel of packs. Its buttons pop in one by one, and rest for a while after each pick.</summary>
internal sealed class UILocationBoxHolder : UIPanelBase
{
    private const float PopInterval = 0.2f;
    private const float LockSeconds = 4;

    [Authored] internal List<UILocationBox> _uILocationBoxes = [];

    public void DisableLocationButtons(UILocationBox box, DecorPackConfig pack)
    {
        SetInteractable(false);
        CallLater(() => SetInteractable(IsShown), LockSeconds);
    }

    public IEnumerator IeShow()
    {
        foreach (var box in _uILocationBoxes)
        {
            box.Node.ScaleTo(1, 1).Eased(Ease.OutElastic).OwnedBy(this);
            yield return Wait.Seconds(PopInterval);
        }
    }

    protected override void PanelShown() => StartRoutine(IeShow());

    // A pack that was bought now would be paid for and never shown.
    protected override void PanelStartHide() => SetInteractable(false);

    protected override void OnEnable() => _uILocationBoxes.ForEach(box => box.OnCathegorySelected += DisableLocationButtons);

    protected override void OnStart() => _uILocationBoxes.ForEach(box => box.AnimateHide(immediate: true));

    protected override void OnDisable() => _uILocationBoxes.ForEach(box => box.OnCathegorySelected -= DisableLocationButtons);

    private void SetInteractable(bool interactable) => _uILocationBoxes.ForEach(box => box.Button.Interactable = interactable);
}
