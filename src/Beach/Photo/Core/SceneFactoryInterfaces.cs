using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>Makes the safari's sea animals from their templates, each ticked every frame.</summary>
internal interface ISeaAnimalsFactory : IService
{
    /// <summary>Null for a kind that the safari has no template of.</summary>
    T? GetAnimal<T>(Node container) where T : SeaAnimal;
}

internal interface IParticleFactory : IService
{
    ParticleEmitter GetJetSkiParticle();

    WaterSplash GetSplashFX(Node container);
}

/// <summary>Makes the party's characters for the safari: the client for the boat, and each guest.</summary>
internal interface ICharacterFactory : IService
{
    Character.SceneCharacter GetBoatCharacter(Camera.ICameraService cameraService);

    List<Character.SceneCharacter> GetActivityCharacters(Camera.ICameraService cameraService);
}
