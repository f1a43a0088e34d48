/*
 * Plays the panel's three effects by clip name, all through one private method, so that they share
 * the FX stream group and one volume.
 */
namespace ZideridVelora.Common.Win;

/// <summary>The sounds of the win panel.</summary>
internal static class UIPanelWinSoundManager
{
    private const float VolumeOfSounds = 0.9f;

    public static void PlayShowPanelSound() => Play("SFX_you_win_panel_whoosh");

    public static void PlayStarSound() => Play("SFX_you_win_panel_star_3");

    public static void PlayButtonSound() => Play("SFX_you_win_panel_play_button");

    private static void Play(string sound) => AudioController.PlaySound(sound, StreamGroup.FX, VolumeOfSounds);
}
