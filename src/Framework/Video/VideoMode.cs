namespace ZMR.Video;

/// <summary>Where a video comes from.</summary>
public enum VideoMode
{
    VideoClip = 0,
    LocalPath = 1,
    AssetBundle = 2,
    URLAndCache = 3,
}
