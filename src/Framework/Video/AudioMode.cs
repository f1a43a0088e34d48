namespace ZMR.Video;

/// <summary>Where a video's sound comes from.</summary>
public enum AudioMode
{
    FromVideo = 0,
    AudioName = 1,
    AudioClip = 2,
}
