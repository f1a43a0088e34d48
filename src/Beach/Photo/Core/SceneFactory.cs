using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Character;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.Scene;
using ZideridVelora.Beach.Photo.SeaAnimals;
using DebugCharacter = ZideridVelora.Common.DebugSwitches.CharacterData;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>Makes what the safari needs from its templates: the sea animals (each ticked every frame), the splashes, the wake and the cast.</summary>
internal sealed class SceneFactory : ICharacterFactory, IParticleFactory, ISeaAnimalsFactory
{
    public const string UpdaterName = "Updater";

    private readonly ClientHolder _clientHolder;
    private readonly DebugCharacter? _debugCharacterData;
    private readonly bool _isDebugEnabled;
    private readonly MovementData _movementData = PhotoAssets.CharacterMovementData;
    private Updater? _updater;

    public SceneFactory(ClientHolder clientHolder, DebugCharacter? debugCharacterData, bool isDebugEnabled) =>
        (_clientHolder, _debugCharacterData, _isDebugEnabled) = (clientHolder, debugCharacterData, isDebugEnabled);

    public Updater GetUpdater() => _updater = Stage.ActiveScene.AddNode(new Updater()).Named(UpdaterName);

    public T? GetAnimal<T>(Node container) where T : SeaAnimal
    {
        SeaAnimal? template = typeof(T) == typeof(Dolphin) ? PhotoTemplates.Dolphin()
            : typeof(T) == typeof(OtherSeaAnimal) ? Dice.Pick(PhotoTemplates.OtherSeaAnimals)()
            : typeof(T) == typeof(Fish) ? PhotoTemplates.Fish()
            : null;
        return template is null ? null : CreateSeaAnimal(template, container) as T;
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
        var client = _isDebugEnabled && _debugCharacterData is { } debug
            ? _clientHolder.CreateOverridedInstance<Characters.Character>(debug.Type, debug.Gender)
            : _clientHolder.Client;
        return new SceneCharacter(client, _movementData, cameraService);
    }

    public List<SceneCharacter> GetActivityCharacters(ICameraService cameraService) =>
        [.. _clientHolder.GuestsInOrder.Select(guest => new SceneCharacter(guest, _movementData, cameraService))];

    public Boat.Boat CreateBoat() => PhotoTemplates.Boat().Copy();

    public ParticleEmitter GetJetSkiParticle() => PhotoTemplates.Wake().Copy();

    public WaterSplash GetSplashFX(Node container) => PhotoTemplates.Splash().Copy(container);
}
