namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A direction button: it sends the catcher to the place under one slide.</summary>
internal sealed class UIButtonMoveAction : UIButtonBase
{
    [Authored] internal SliderSide _dirAction;

    public event Action<SliderSide>? OnAction;

    public override void ButtonPressed() => OnAction?.Invoke(_dirAction);
}
