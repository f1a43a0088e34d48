/*
 * Gives the gift scenes named calls for their sounds, with effects going through Play for a shared
 * group and volume, and the voice line going straight to AudioController.
 */
namespace ZideridVelora.Party.OpenGift;

/// <summary>The sounds of the gift scenes.</summary>
internal static class OpenGiftSoundManager
{
    private const float Volume = 0.8f;

    private static readonly string[] UnwrappingSounds = ["SFX_gift_ribbon", "SFX_gift_paper", "SFX_open_box_gift"];

    public static void PlayTimeOfGiftsPhrase() => AudioController.PlayVoice("velora_n_118");

    public static void PlayJumpGiftSound() => Play("SFX_gift_jump");

    public static void PlayGiftZoomSound() => Play("SFX_gift_zoom_whoosh");

    // The name begins with a Cyrillic letter.
    public static void PlayPhotoCardSelectionSound() => Play("СonfirmationAction");

    public static void PlayOpenGiftActionSounds(int step)
    {
        // Steps 0, 1 and 2 are ribbon, paper and box; for a step outside the array the lookup
        // gives null, and nothing sounds.
        if (UnwrappingSounds.ElementAtOrDefault(step) is { } sound)
            Play(sound);
    }

    private static void Play(string sound) => AudioController.PlaySound(sound, StreamGroup.FX, Volume);
}
