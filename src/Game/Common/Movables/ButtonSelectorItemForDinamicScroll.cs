namespace ZideridVelora.Common.Movables;

/// <summary>Brings an item of a snapping list to the middle when it is clicked. The list must be <see cref="SnapList.Inverted"/>.</summary>
internal sealed class ButtonSelectorItemForDinamicScroll : Component
{
    [Authored] internal Button _button;
    [Authored] internal SnapList _magneticScroll;
    [Authored] internal RectNode _rect;

    public void MoveButton()
    {
        var distance = _magneticScroll.Items.ToList().IndexOf(_rect) - _magneticScroll.SelectedIndex;
        if (distance < 1)
            _magneticScroll.StepForward(-distance);
        else
            _magneticScroll.StepBack(distance);
    }

    protected override void OnEnable() => _button.Clicked += MoveButton;

    protected override void OnDisable() => _button.Clicked -= MoveButton;
}
