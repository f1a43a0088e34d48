using ZMR.Views;

namespace ZMR.Video;

/// <summary>Plays a video when clicked.</summary>
public class PlayVideoButton : PointerClickBase
{
    [Authored] public VideoHandler videoInfo;

    protected override void Click(PointerEvent pointer) => videoInfo.Play();
}
