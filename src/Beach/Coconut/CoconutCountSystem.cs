/*
 * Keeps the tally of catches, raised by Coconut.OnCaught through the game controller, and makes
 * the label jump at each one.
 */
namespace ZideridVelora.Beach.Coconut;

/// <summary>The number of coconuts caught, shown as the number alone.</summary>
internal sealed class CoconutCountSystem : Component
{
    [Authored] internal Label _textCountCoconut;
    private int _countCoconut;

    public int Count => _countCoconut;

    public void AddCoconut()
    {
        _countCoconut++;
        _textCountCoconut.Text = _countCoconut.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Finishes a punch still running, so that quick catches don't start the next one from a
        // stretched scale.
        _textCountCoconut.Node.KillTweens(complete: true);
        _textCountCoconut.Node.PunchScale(new(0.3f, 0.3f, 0), 0.3f).OwnedBy(this);
    }

    protected override void OnCreate() => _textCountCoconut.Text = "0";
}
