namespace ZideridVelora.Common.Services;

/// <summary>Marks the interfaces under which <see cref="AllServices.RegisterAsImplementedInterfaces"/> registers an object.</summary>
internal interface IService;

/// <summary>Something that a game session switches off when it ends.</summary>
internal interface IDisableable
{
    void Disable();
}
