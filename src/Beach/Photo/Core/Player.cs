using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.PhotoService;
using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Common.SceneInput;
using ICameraService = ZideridVelora.Beach.Photo.Camera.ICameraService;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>How the player answered: true for a dolphin, false for any other animal.</summary>
internal interface IPlayerReaction
{
    event Action<bool>? OnRightReaction;
}

/// <summary>Finds what is under the finger among the boxes in depth.</summary>
internal interface IPerspectiveRaycaster : IService
{
    T? GetComponentByRaycast<T>() where T : class;
}

/// <summary>A ray from the scene's camera through the finger, up to 100 units; the first box it meets takes the tap.</summary>
internal sealed class PerspectiveRaycaster : IPerspectiveRaycaster
{
    private const float Distance = 100;

    private readonly Engine.Rendering.Camera _renderCamera = AllServices.Container.Single<ICameraService>().RenderCamera;
    private readonly IInputService _inputService = AllServices.Container.Single<IInputService>();

    public T? GetComponentByRaycast<T>() where T : class
    {
        var ray = _renderCamera.ScreenToRay(_inputService.GetTouchPosition().XY);
        return Physics3D.Raycast(ray, Distance) is { } hit ? hit.Volume.Node.Get<T>() : null;
    }
}

/// <summary>
/// Turns taps into answers. A tap on a glowing dolphin makes it leap and takes its photo 0.6 s later, one photo at a time; a
/// tap on any other animal is answered with a gentle "not that one"; a tap on a button, the boat or the water does nothing.
/// </summary>
internal sealed class Player : IPlayerReaction, IDisableable
{
    private const float PhotoDelay = 0.6f;

    private readonly IInputService _inputService;
    private readonly IPhotoService _photoService;
    private readonly IPerspectiveRaycaster _raycaster;
    private readonly IStarCountVisitor _starCountVisitor;

    public Player(IPhotoService photoService, IStarCountVisitor starCountVisitor)
    {
        (_photoService, _starCountVisitor) = (photoService, starCountVisitor);
        _inputService = AllServices.Container.Single<IInputService>();
        _raycaster = AllServices.Container.Single<IPerspectiveRaycaster>();
        Subscribe();
    }

    public event Action<bool>? OnRightReaction;

    public void Disable() => Unsubscribe();

    private void Subscribe()
    {
        _photoService.OnPhotoShowed += HandleFinishedPhoto;
        _inputService.OnTouchStart += HandleStartOfTouch;
    }

    private void Unsubscribe()
    {
        _photoService.OnPhotoShowed -= HandleFinishedPhoto;
        _inputService.OnTouchStart -= HandleStartOfTouch;
    }

    private void HandleStartOfTouch()
    {
        if (_inputService.IsPointerOverUIGameObject())
            return;
        if (_raycaster.GetComponentByRaycast<SeaAnimal>() is { } animal)
            HandleAnimalClick(animal);
    }

    private void HandleAnimalClick(SeaAnimal animal)
    {
        if (animal is Dolphin dolphin)
        {
            if (_photoService.IsDisabled)
                return;
            _photoService.Disable();
            AudioLauncher.PlayRandomRightActionSound();
            dolphin.HandlePlayerClick();
            DelayedCallHandler.DelayedCall(() => MakeDolphinPhoto(dolphin), PhotoDelay, undestroyable: false);
            OnRightReaction?.Invoke(true);
        }
        else
        {
            AudioLauncher.PlayRandomWrongActionSound();
            animal.HandlePlayerClick();
            OnRightReaction?.Invoke(false);
        }
    }

    private void MakeDolphinPhoto(Dolphin dolphin)
    {
        _photoService.MakePhotoOf(dolphin.Node.Position);
        dolphin.FreezeMoveTemporary();
    }

    private void HandleFinishedPhoto() => _starCountVisitor.Visit();
}
