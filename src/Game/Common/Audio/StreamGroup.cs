/*
 * Names the group numbers of AudioGroupSettings, so that a cast to int gives the number the audio
 * base class expects.
 */
namespace ZideridVelora.Common.Audio;

/// <summary>The game's audio groups.</summary>
internal enum StreamGroup
{
    FX = AudioGroupSettings.FX,
    VOICE = AudioGroupSettings.VOICE,
    MUSIC = AudioGroupSettings.MUSIC,
}
