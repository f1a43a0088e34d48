using Engine.Video;
using ZMR.Video;

namespace ZideridVelora.Common.Video;

/// <summary>
/// The scene that queued videos play in: the picture, a veil for the end screen, and the skip and replay buttons.
/// </summary>
[Scene(Name)]
internal sealed class VideoPlayerScene : SceneDefinition
{
    public const string Name = "VideoPlayer";

    /// <summary>Coarser than the usual canvas, so that the playback's button sizes suit a child's finger.</summary>
    private static readonly Vector2 CanvasSize = new(1280, 720);

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera().Background = Palette.Ink;
        var playback = scene.AddNode(new VideoPlayback { player = scene.AddNode(new VideoPlayer()) });
        var canvas = scene.AddCanvas();
        canvas.ReferenceSize = CanvasSize;

        playback.fadeImage = canvas.Node.AddBox(Palette.Ink.WithAlpha(0), Anchor.Fill).PassThrough();
        playback.skipBtnRect = canvas.Node
            .AddRoundButton(
                Icons.Skip, Tone.Green, Anchor.TopRight, VideoPlayback.SkipCorner, VideoPlayback.normalSize, playback.SkipVideo)
            .Named("Skip").With(new ButtonClickSound()).WithKeys(Key.Escape).RectNode;
        playback.restartBtnRect = canvas.Node
            .AddRoundButton(Icons.Replay, Tone.Blue, Anchor.Center, -VideoPlayback.SkipMiddle, size: 0, playback.RestartVideo)
            .Named("Restart").With(new ButtonClickSound()).RectNode;
    }
}
