namespace ZideridVelora.Party.LocationDecoration.Controls;

/// <summary>A button that sends the rope button away.</summary>
internal sealed class UIButtonOnRopeHide : UIButtonBase
{
    [Authored] internal MoveButtonOnRope _moveButtonOnRope;

    public static event Action? OnButtonClick;

    public override void ButtonPressed()
    {
        _moveButtonOnRope.HideButton();
        OnButtonClick?.Invoke();
    }
}
