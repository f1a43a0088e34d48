/*
 * Calls Hide on its panel at each click, even if already hidden.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>Closes a panel.</summary>
internal sealed class UIButtonHidePanel : UIButtonBase
{
    [Authored] internal UIPanelBase _panel;

    public override void ButtonPressed() => _panel.Hide();
}
