using ZideridVelora.Pool.GetInCircles.Boats;

namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>A button of the row of boats. It refreshes its lock as soon as it exists.</summary>
internal sealed class BoatSelectionPickButton : PickButton<BoatInfoSO>
{
    [Authored] internal BoatInfoSO _boatData;
    [Authored] internal Image _icon;

    public event Action<BoatInfoSO>? OnBoatPicked;

    public BoatInfoSO BoatData => _boatData;

    public override BoatInfoSO Item => _boatData;

    protected override Image Picture => _icon;

    protected override Sprite? IconOf(BoatInfoSO item) => item.Icon;

    protected override void RaisePicked(BoatInfoSO item) => OnBoatPicked?.Invoke(item);

    protected override void OnCreate()
    {
        base.OnCreate();
        Refresh();
    }
}
