using Engine.Timelines;

namespace ZMR.Audio.Timelines;

/// <summary>Sounds a request for as long as its timeline clip is on, at the clip's blend weight.</summary>
public sealed class AudioPlayBehaviour : ITimelineBehaviour
{
    private PlayingSound playing = PlayingSound.Empty;

    public AudioHandler stream { get; } = new();

    public void OnPlay()
    {
        stream.DisableManagedStopCall();
        playing = stream.Start();
        playing.allowWarnings = false;
    }

    public void OnFrame(float weight)
    {
        if (stream.Volume() > 0)
            playing.Volume(weight * stream.Volume());
    }

    public void OnPause() => playing.Stop();
}
