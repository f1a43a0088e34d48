namespace ZideridVelora.Park.Clown.Tricks;

/// <summary>Asks the clown for one trick.</summary>
internal sealed class ButtonClown : UIButtonBase
{
    [Authored] internal AnimType _animTypeTrick;
    [Authored] internal PropsType[] _propsType;

    /// <summary>The trick uses one of the props, not all.</summary>
    [Authored] internal bool _isNeedOneRandomProps;

    public static event Action<AnimType, PropsType[]>? OnClickTrickButton;

    public static event Action? OnClick;

    public void EnableTrickButton(bool clickable) => Button.Interactable = clickable;

    public override void ButtonPressed()
    {
        OnClickTrickButton?.Invoke(_animTypeTrick, _isNeedOneRandomProps ? [Dice.Pick(_propsType)] : _propsType);
        OnClick?.Invoke();
    }
}
