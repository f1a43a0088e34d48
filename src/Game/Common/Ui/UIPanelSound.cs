/*
 * Plays one random sound from the matching list when the panel on its node starts to show or to
 * hide.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>The whoosh of a sliding panel.</summary>
internal sealed class UIPanelSound : PanelCompanion
{
    [Authored]
    internal List<string> _soundsShow =
        ["SFX_side_panel_appeared_whoosh", "SFX_side_pink_panel_appeared_whoosh", "SFX_top_panel_appeared_whoosh"];

    [Authored] internal List<string> _soundsHide = [];

    protected override void OnStartShow() => PlayOneOf(_soundsShow);

    protected override void OnStartHide() => PlayOneOf(_soundsHide);

    private static void PlayOneOf(List<string> sounds)
    {
        // A pick that gives null plays nothing, so a direction can stay silent.
        if (sounds.PickRandom() is { } sound)
            AudioController.PlaySound(sound, StreamGroup.FX);
    }
}
