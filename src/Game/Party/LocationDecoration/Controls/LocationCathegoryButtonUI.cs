/*
 * Turns a press into a static event that carries the button's pack, so a listener needs no
 * reference to the button but must unsubscribe itself. With no listener, a press does nothing.
 */
namespace ZideridVelora.Party.LocationDecoration.Controls;

/// <summary>A button that announces the category it stands for.</summary>
internal sealed class LocationCathegoryButtonUI : UIButtonBase
{
    [Authored] internal DecorPackConfig _decorPackConfig;
    [Authored] internal LocationCathegoryPanel? _locationCathegoryPanel;

    public static event Action<DecorPackConfig>? OnCathegorySelected;

    public LocationCathegoryPanel? LocationCathegoryPanel => _locationCathegoryPanel;

    public override void ButtonPressed() => OnCathegorySelected?.Invoke(_decorPackConfig);
}
