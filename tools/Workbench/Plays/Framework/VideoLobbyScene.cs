using Engine.Video;
using ZideridVelora.Common.ServiceScreens;
using ZMR.Audio;
using ZMR.Video;

namespace Workbench.Plays.Framework;

/// <summary>A button that queues two videos, and the settings panel with the player's sound switches.</summary>
[Scene(Name)]
internal sealed class VideoLobbyScene : SceneDefinition
{
    public const string Name = "VideoLobby";
    public const string Narration = "velora_n_25";

    /// <summary>The shipped clip, with its own sound, leading back here.</summary>
    public static VideoHandler PartyVideo() =>
        new() { videoMode = VideoMode.VideoClip, videoClip = VideoClip.Find("Videos/party"), nextScene = Name };

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPicnic();
        var narrated = PartyVideo();
        (narrated.audioMode, narrated.audioName) = (AudioMode.AudioName, Narration);

        var canvas = scene.AddCanvas().RectNode;
        canvas.AddRoundButton(Icons.Video, size: 300).Named("Watch")
            .With(new PlayVideoButton { videoInfo = PartyVideo() })
            .With(new PlayVideoButton { videoInfo = narrated })
            .With(new ButtonClickSound());
        var settings = canvas.AddCornerButton(Icons.Settings, Tone.Violet, Anchor.TopRight).Named("Settings");
        settings.Action = canvas.AddSettingsPanel().OpenSettingsPannel;
    }
}
