using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.PhotoService;

/// <summary>
/// Takes a dolphin's photo: the focus frame closes in, the screen flashes, the coast slows, and the picture flies as a card into
/// the star bar. Three cards take turns; a photo while all three are on their way shows none and earns nothing.
/// </summary>
internal sealed class PhotoService : Component, IPhotoService
{
    [Authored] internal PhotoCamera _photoCamera;
    [Authored] internal CameraFlash _cameraFlash;
    [Authored] internal PhotoCard _photoCardPrefab;
    [Authored] internal CharacterCamera _characterCamera;
    [Authored] internal CameraFocus _cameraFocus;
    [Authored] internal RectNode _starBarRectTransform;
    [Authored] internal float _xOffsetForPhotoCard = 4.45f;
    [Authored] internal int _photoCardsAmount = 3;
    private readonly List<PhotoCard> _photoCards = [];
    private ICameraService? _cameraService;
    private ISpeedChanger? _backgroundMoverSpeedChanger;
    private bool _isFinished;

    public event Action? OnPhotoShowed;

    public bool IsDisabled { get; private set; }

    public IReadOnlyList<PhotoCard> PhotoCards => _photoCards;

    public void Construct(PhotoCameraData cameraData, Node boat)
    {
        _cameraService = AllServices.Container.Single<ICameraService>();
        _backgroundMoverSpeedChanger = AllServices.Container.Single<ISpeedChanger>();
        _characterCamera.Construct(cameraData.Sprite, boat);
        var x = _cameraService.GetBoundary(Side.Right) - _xOffsetForPhotoCard;
        foreach (var card in _photoCards)
            card.SetToBasePosition(x);
    }

    public void Launch() => _characterCamera.AnimateAppear();

    public void Disable() => IsDisabled = true;

    /// <summary>Lets dolphin taps take photos again, unless the game is over.</summary>
    public void Enable() => IsDisabled = _isFinished;

    /// <summary>The game is over: no photo starts any more, not even when one under way flashes.</summary>
    public void Finish()
    {
        _isFinished = true;
        Disable();
    }

    public void MakePhotoOf(Vector3 position)
    {
        IsDisabled = true;
        _cameraFocus.AppearFocusIn(position, HandleFocusCompleted);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < _photoCardsAmount; i++)
        {
            var card = _photoCardPrefab.Copy(Node);
            card.Node.Active = true;
            _photoCards.Add(card);
        }
    }

    private void HandleFocusCompleted(Vector3 position)
    {
        Enable();
        _cameraFlash.Flash();
        _backgroundMoverSpeedChanger?.ChangeSpeedUponTakingPhoto();
        AudioLauncher.PlayMakePhotoSound();

        var cameraNode = _photoCamera.Node;
        cameraNode.Position = new(position.X, position.Y, cameraNode.Position.Z);
        var photo = _photoCamera.MakePhoto();
        var card = _photoCards.Find(card => card.IsFree);
        if (card is null)
            return;
        card.AnimateAppear(StarBarInTheWorld(), photo.sprite, () => OnPhotoShowed?.Invoke());
    }

    // The bar is on the interface; the card flies to where the scene's camera shows it.
    private Vector3 StarBarInTheWorld()
    {
        var camera = _cameraService!.RenderCamera;
        return camera.ScreenToWorld(new Vector3(_starBarRectTransform.ScreenCenter, PhotoCard.ZHideValue - camera.Node.Position.Z));
    }
}
