namespace ZMR.Audio;

/// <summary>The fixed settings of one audio group.</summary>
/// <param name="isMusicLike">The group plays on through scene changes and follows the music volume.</param>
/// <param name="isSoloGroup">A new sound stops the group's others.</param>
/// <param name="volume_multiplier">Applied to every sound of the group.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => nameof(FX),
        VOICE => nameof(VOICE),
        MUSIC => nameof(MUSIC),
        _ => $"Id {index}",
    };
}
