namespace ZideridVelora.Common.Audio;

/// <summary>Keeps music playing from launch to quit, and changes to a scene's own playlist when it has one.</summary>
internal sealed class MusicController : Component
{
    private const float TrackVolume = 0.5f;

    private static readonly string[] list_Music = ["Velora_Music_1", "Velora_Music_2",
        "Velora_Music_3", "Velora_Music_4", "Velora_Music_5"];

    private List<MusicListSO> _musicListSO = [];
    private string _lastMusic = "";

    public static MusicController? Instance { get; private set; }

    [Startup]
    public static void Preload() => Stage.Persistent.AddNode("__MusicController__").Add(new MusicController());

    /// <summary>Any default track but the one picked last.</summary>
    public string GetRandomMusic() => _lastMusic = Dice.Pick([.. list_Music.Except([_lastMusic])]);

    protected override void OnCreate()
    {
        Instance = this;
        _musicListSO = Catalog.LoadAll<MusicListSO>(MusicListSO.Folder);
        // The first track starts in the first scene's first step, before its transition covers the screen. Its length is read
        // meanwhile on a worker, each track's on its own.
        foreach (var track in list_Music)
        {
            if (LocalizationManager.GetSound(track) is { } clip)
                Task.Run(() => clip.Length);
        }
    }

    protected override void OnStart()
    {
        Play(GetRandomMusic());
        Stage.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnUpdate()
    {
        if (!StreamGroup.MUSIC.Container().IsSoundPlayingAny())
            Play(GetRandomMusic());
    }

    protected override void OnDestroy() => Stage.ActiveSceneChanged -= OnActiveSceneChanged;

    private static void Play(string track) => AudioController.PlaySound(track, StreamGroup.MUSIC, TrackVolume);

    private void OnActiveSceneChanged(Scene? previous, Scene scene)
    {
        if (_musicListSO.FindLast(
            list => list.Scenes.Any(listed => listed.ToString() == scene.Name)) is { Music.Count: > 0 } playlist)
            Play(playlist.GetRandomMusic());
    }
}
