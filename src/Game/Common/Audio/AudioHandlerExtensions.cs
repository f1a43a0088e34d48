namespace ZideridVelora.Common.Audio;

/// <summary>Lets requests and groups be addressed by <see cref="StreamGroup"/>.</summary>
internal static class AudioHandlerExtensions
{
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => handler.Group(group);

    public static AudioStreamContainer Container(this StreamGroup group) => AudioControllerBase.GetGroup((int)group);

    public static bool IsMusicLikeGroup(this StreamGroup group) => group.Container().IsMusicLike;

    public static bool IsSoloGroup(this StreamGroup group) => group.Container().Solo;

    /// <summary>The player's switch that governs the group: the one for music, or else the one for effects.</summary>
    public static bool IsGroupSettingsMuted(this StreamGroup group) =>
        (group.IsMusicLikeGroup() ? StreamGroup.MUSIC : StreamGroup.FX).Container().IsMuted;
}
