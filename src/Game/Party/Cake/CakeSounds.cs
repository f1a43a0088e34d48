namespace ZideridVelora.Party.Cake;

/// <summary>The sounds that several parts of the kitchen make.</summary>
internal static class CakeSounds
{
    /// <summary>The chime of a choice, which cuts the previous one short.</summary>
    public static void Chime(float volume = 0.5f)
    {
        AudioController.StopSound("Goodoctail");
        AudioController.PlaySound("Goodoctail", StreamGroup.FX, volume);
    }

    public static void StopVoices() => StreamGroup.VOICE.Container().StopSounds();
}
