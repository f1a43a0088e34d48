namespace ZideridVelora.Common.SceneManagement;

/// <summary>Keeps the screen awake in nearly all of the game's scenes.</summary>
[InitializeSceneOffer]
internal sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    private readonly HashSet<string> slepless_scenes =
    [
        .. Enum.GetValues<Scenes>()
            .Except([Scenes.None, Scenes.PoolMainLocationDecoration, Scenes.BeachPhoto])
            .Select(scene => scene.ToString()),
    ];

    public override IReadOnlyCollection<string> ScenesList() => slepless_scenes;
}
