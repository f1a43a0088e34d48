using ZideridVelora.Common.Services;

namespace ZideridVelora.Common.SceneInput;

/// <summary>What a game registers so that its input service can find the camera.</summary>
internal interface ICameraService : IService
{
    Camera RenderCamera { get; }
}

/// <summary>Makes the input service that suits the device.</summary>
internal sealed class InputServiceInitializer
{
    private InputService? _inputService;

    /// <summary>Takes the camera from the locator, and registers the service there.</summary>
    public InputService GetInputService()
    {
        var service = GetInputService(AllServices.Container.Single<ICameraService>().RenderCamera);
        RegisterInputService();
        return service;
    }

    public InputService GetInputService(Camera renderCamera) =>
        _inputService = CheckForEditorOrWindows() ? new EditorInput(renderCamera) : new MobileInput(renderCamera);

    public void RegisterInputService() => AllServices.Container.RegisterSingle<IInputService>(_inputService!);

    private static bool CheckForEditorOrWindows() => DeviceInfo.IsEditor || DeviceInfo.IsDesktop;
}
