/*
 * Writes the word into the label on its own node, then adds dots on a repeating call.
 */
namespace ZideridVelora.Common.Preloading;

/// <summary>Counts dots after the word on a loading screen.</summary>
internal sealed class InitCharactersUIText : Component
{
    private const string Dot = " .";
    private const int MostDots = 3;
    private const float DotSeconds = 0.2f;

    [Authored] internal string _defText = "Loading";

    protected override void OnStart()
    {
        var label = Node.Require<Label>();
        label.Text = _defText;
        // The text's length is the counter: "Loading" goes from 7 characters to 9, 11 and 13, then
        // back to 7.
        this.RepeatingCall(0, DotSeconds, () =>
            label.Text = label.Text.Length < _defText.Length + MostDots * Dot.Length ? label.Text + Dot : _defText);
    }
}
