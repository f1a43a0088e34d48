namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>A button that shows a colour and announces it.</summary>
internal sealed class InvitationPanelItemColor : UIButtonBase
{
    [Authored] internal Color _color;
    [Authored] internal Image _mainImage;

    public static event Action<Color>? OnColorSelected;

    public override void ButtonPressed() => OnColorSelected?.Invoke(_color);

    protected override void OnStart() => _mainImage.Color = _color;
}
