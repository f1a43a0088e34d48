/*
 * Carries a pick from a boat button out to OnBoatSelected: EnableBoatSelection has the base class
 * call Listen for each button, and from then on a picked boat goes through SelectBoat and Select
 * to RaiseSelected.
 */
using ZideridVelora.Pool.GetInCircles.Boats;

namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>The row of boats.</summary>
internal sealed class BoatSelector : ItemSelector<BoatInfoSO, BoatSelectionPickButton>
{
    [Authored] internal ButtonsSwitchService _boatButtonsSwitchService;
    [Authored] internal List<BoatSelectionPickButton> _boatSelectButtons = [];

    public event Action<BoatInfoSO>? OnBoatSelected;

    protected override ButtonsSwitchService SwitchService => _boatButtonsSwitchService;

    protected override IReadOnlyList<BoatSelectionPickButton> Buttons => _boatSelectButtons;

    public void EnableBoatSelection() => EnableSelection();

    public void DisableBoatSelection() => DisableSelection();

    public void SelectBoat(BoatInfoSO boat) => Select(boat);

    protected override void RaiseSelected(BoatInfoSO item) => OnBoatSelected?.Invoke(item);

    protected override void Listen(BoatSelectionPickButton button, bool listens)
    {
        // Taken off first, so that enabling twice still reports one pick once.
        button.OnBoatPicked -= SelectBoat;
        if (listens)
            button.OnBoatPicked += SelectBoat;
    }
}
