namespace ZideridVelora.Common.Preloading;

/// <summary>A quick start that goes straight to the main menu. The shipped road goes through InitCharacters instead.</summary>
[Scene(Scenes.Preloader)]
internal sealed class PreloaderScene : SceneDefinition
{
    protected override void Compose(SceneBuilder scene)
    {
        scene.AddLoadingScreen();
        scene.Add(new GamePreloader());
    }
}
