/*
 * Starts blank and transparent, until WriteText sets the localised heading and fades it in.
 */
namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>The card's heading, which names the party's location.</summary>
internal sealed class InvitationText : Component
{
    private const float FadeSeconds = 1;

    [Authored] internal PaperFormType _paperFormType;

    public PaperFormType PaperFormType => _paperFormType;

    private TextRenderer Text => field ??= Node.Require<TextRenderer>();

    public void WriteText()
    {
        // The key is built from the location's name: Beach gives textBeach, so renaming a location
        // needs a matching key.
        Text.Text = LocalizationManager.GetString($"text{Buffer.LocationType}");
        Text.FadeTo(1, FadeSeconds).OwnedBy(this);
        Log.Info($"<color=black>TEXT= </color>{Text.Text}");
    }

    protected override void OnCreate() => (Text.Text, Text.Alpha) = ("", 0);
}
