/*
 * Turns asset templates and the client holder's characters into objects for the scene. Paths come
 * from FactoryData, and the templates are copied rather than used directly. Animals are also
 * registered with the Updater, so GetUpdater has to be called before the first animal is made.
 * Characters come back wrapped in a SceneCharacter that shares this factory's MovementData.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Character;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.SeaAnimals;
using DebugCharacter = ZideridVelora.Common.DebugSwitches.CharacterData;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>Makes what the safari needs from its templates: the sea animals (each ticked every frame), the splashes, the wake and the cast.</summary>
internal sealed class SceneFactory : ICharacterFactory, IParticleFactory, ISeaAnimalsFactory
{
    public const string UpdaterName = "Updater";

    private readonly FactoryData _factoryData;
    private readonly ClientHolder _clientHolder;
    private readonly IAssetProvider _assetProvider;
    private readonly DebugCharacter? _debugCharacterData;
    private readonly bool _isDebugEnabled;
    private readonly MovementData _movementData;
    private Updater? _updater;

    public SceneFactory(ClientHolder clientHolder, DebugCharacter? debugCharacterData, bool isDebugEnabled)
    {
        (_clientHolder, _debugCharacterData, _isDebugEnabled) = (clientHolder, debugCharacterData, isDebugEnabled);
        _assetProvider = AllServices.Container.Single<IAssetProvider>();
        // Loaded first because it holds the path of the movement data; IAssetProvider must already
        // be registered.
        _factoryData = _assetProvider.Get<FactoryData>(AssetPath.FactoryDataPath)!;
        _movementData = _assetProvider.Get<MovementData>(_factoryData.MovementDataPath)!;
    }

    /// <summary>
    /// Makes a new Updater on each call; listeners added earlier stay with the previous one.
    /// </summary>
    public Updater GetUpdater() => _updater = Stage.ActiveScene.AddNode(new Updater()).Named(UpdaterName);

    /// <summary>
    /// Chooses the path by the exact type, so GetAnimal&lt;SeaAnimal&gt; matches nothing and
    /// returns null, as does a missing template. For OtherSeaAnimal a path is picked at random on
    /// each call.
    /// </summary>
    public T? GetAnimal<T>(Node container) where T : SeaAnimal
    {
        var path = typeof(T) == typeof(Dolphin) ? _factoryData.DolphinPrefabPath
            : typeof(T) == typeof(OtherSeaAnimal) ? Dice.Pick(_factoryData.OtherSeaAnimalsPrefabPathes)
            : typeof(T) == typeof(Fish) ? _factoryData.FishPrefabPath
            : null;
        return path is not null && _assetProvider.Get<T>(path) is { } template ? CreateSeaAnimal(template, container) as T : null;
    }

    public SeaAnimal CreateSeaAnimal(SeaAnimal template, Node container)
    {
        var animal = template.Copy(container);
        RegisterUpdatable(animal);
        return animal;
    }

    public void RegisterUpdatable(IUpdateListener listener) => _updater?.AddListener(listener);

    public SceneCharacter GetBoatCharacter(ICameraService cameraService)
    {
        // The debug character is used only when debugging is on and its data is present; otherwise
        // the holder's client is used.
        var client = _isDebugEnabled && _debugCharacterData is { } debug
            ? _clientHolder.CreateOverridedInstance<Characters.Character>(debug.Type, debug.Gender)
            : _clientHolder.Client;
        return new SceneCharacter(client, _movementData, cameraService);
    }

    /// <summary>
    /// Builds new wrappers on each call, in guest order, so a caller must keep the list to stop
    /// these same characters later.
    /// </summary>
    public List<SceneCharacter> GetActivityCharacters(ICameraService cameraService) =>
        [.. _clientHolder.GuestsInOrder.Select(guest => new SceneCharacter(guest, _movementData, cameraService))];

    public Boat.Boat CreateBoat() => _assetProvider.Get<Boat.Boat>(_factoryData.BoatPrefabPath)!.Copy();

    /// <summary>
    /// Copied without a parent; LaunchJetSkiActivity hangs it on the rider.
    /// </summary>
    public ParticleEmitter GetJetSkiParticle() => _assetProvider.Get<ParticleEmitter>(_factoryData.JetSkiParticlePath)!.Copy();

    public WaterSplash GetSplashFX(Node container) => _assetProvider.Get<WaterSplash>(_factoryData.SplashParticlePath)!.Copy(container);
}
