/*
 * Opens a scene in which sea animals can live and acts as the factory that supplies them and their
 * splashes. Open loads the scene, registers its camera, routine host and factory, and creates the
 * SeaAnimalsService last, when these can be found. The registrations stay in the shared container,
 * so each test has to clean it up.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.Scene;
using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Common.Services;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Photo.SeaAnimals;

/// <summary>The safari's sea without the game: a camera that sees x from -21 to 0, the routine host, and the animals' templates.</summary>
internal sealed class Sea : ISeaAnimalsFactory, IParticleFactory
{
    private readonly Updater _updater;

    private Sea(Updater updater) => _updater = updater;

    public static SeaAnimalsService Open()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        using (MainThread.Enter())
        {
            Stage.Define("Sea", scene =>
            {
                // The size is half the height of the view, so dividing by the aspect makes half
                // the width 10.5 on a screen of any shape. Around -10.5 that gives x from -21 to
                // 0.
                var camera = scene.AddCamera(size: 10.5f / Screen.Aspect);
                camera.Node.Position = new(-10.5f, 3, -10);
                scene.Add(new CameraService { _renderCamera = camera, _transform = scene.AddNode("Sea level") });
                scene.Add(new Host());
                scene.Add(new Updater());
            });
            Stage.LoadNow("Sea");
        }
        var services = AllServices.Container;
        services.RegisterSingle<ICameraService>(Stage.Find<CameraService>()!);
        services.RegisterSingle<ICoroutineRunner>(Stage.Find<Host>()!);
        var sea = new Sea(Stage.Find<Updater>()!);
        services.RegisterAsImplementedInterfaces(sea);
        return new SeaAnimalsService();
    }

    public T? GetAnimal<T>(Node container) where T : SeaAnimal
    {
        // The type must match exactly; any other kind of animal gives null. Other sea animals are
        // drawn by the dice, so two calls may bring different ones.
        SeaAnimal? template = typeof(T) == typeof(Dolphin) ? PhotoTemplates.Dolphin()
            : typeof(T) == typeof(Fish) ? PhotoTemplates.Fish()
            : typeof(T) == typeof(OtherSeaAnimal) ? Dice.Pick(PhotoTemplates.OtherSeaAnimals)()
            : null;
        if (template?.Copy(container) is not T animal)
            return null;
        // The copy, not the template, joins the updater's listeners.
        _updater.AddListener(animal);
        return animal;
    }

    /// <summary>
    /// A test that comes to need this particle fails here at once.
    /// </summary>
    public ParticleEmitter GetJetSkiParticle() => throw new NotSupportedException();

    public WaterSplash GetSplashFX(Node container) => PhotoTemplates.Splash().Copy(container);

    private sealed class Host : RoutineHost;
}
