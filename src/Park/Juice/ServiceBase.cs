using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Growing;

namespace ZideridVelora.Park.Juice;

/// <summary>What every stage is given to work with.</summary>
internal sealed record ServiceDependencyPack(
    IInputService InputService, IInstrumentService InstrumentService, ICameraService CameraService, ICoroutineRunner CoroutineRunner);

/// <summary>What this visit is like.</summary>
internal sealed record ParkJuiceParameters(
    int AmountOfCharacters, int AmountOfFruitForWish, bool IsTutorialCompleted, AspectRatio AspectRatio);

/// <summary>A stage of the juice game: constructed and enabled with the scene, and activated when its turn comes.</summary>
internal abstract class ServiceBase : RoutineHost
{
    public event Action? OnStageFinished;

    public abstract void Construct(ServiceDependencyPack pack, List<Fruit> fruits, ParkJuiceParameters parameters);

    public abstract void Enable();

    public abstract void Disable();

    public abstract void Activate();

    protected void StageCompleted() => OnStageFinished?.Invoke();
}
