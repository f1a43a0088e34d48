/*
 * Gives the world camera and the UI camera separate types, so that a constructor can ask for
 * either role.
 */
namespace ZideridVelora.Common.Services;

internal interface IWorldCameraProvider
{
    Camera Camera { get; }
}

internal interface IUICameraProvider
{
    Camera Camera { get; }
}

/// <summary>Offers one camera in either role.</summary>
internal sealed record WrappedCamera(Camera Camera) : IWorldCameraProvider, IUICameraProvider;
