/*
 * Runs the shoot as one chain. MakePhoto starts the Shoot routine, which collects the shots in
 * _photos as cards parked out of sight; LayOutCards then swaps the viewfinder for the album page
 * and flies the cards in. The first press on a landed card leads to Present, which sets PhotoCard
 * and raises OnProcessCompleted once that card is in place.
 */
using ZideridVelora.Party.OpenGift;

namespace ZideridVelora.Common.Photos.Shoot;

/// <summary>The party's photo shoot: three shots, laid out as cards, of which the player picks one.</summary>
internal sealed class PhotoProcessController : Component, ICurrentPhotoCardProvider
{
    public const float PresentedScale = 1.5f;

    private const float PoseSeconds = 0.7f;
    private const float MoveSeconds = 1;

    public static readonly Vector2 OutOfSight = new(-40, 0);
    public static readonly Vector2 PresentedPlace = new(0, 0.1f);

    /// <summary>
    /// Its length is also the number of shots; the first lands in the middle, the second on the
    /// left, the third on the right.
    /// </summary>
    private static readonly Vector2[] CardPlaces = [new(0, 0), new(-7, 0), new(7, 0)];

    [Authored] internal PhotoCamera _photoCamera;
    [Authored] internal PhotoCameraRootHolder _photoCameraHolder;
    [Authored] internal PhotoCardObj _srcPhotoCardObj;
    [Authored] internal PhotoSplash _photoSplash;
    [Authored] internal Node _albumBackground;
    [Authored] internal SpriteRenderer _fitSprite;
    [Authored] internal Node _cameraTargetPosition;
    [Authored] internal PhotoPosing _photoPosing;
    [Authored] internal CamParam _targetPosition;
    [Authored] internal CameraFocusFrame _cameraFocusFrame;
    [Authored] internal float _onPhotoAppearCameraSizeDelta;
    private readonly List<PhotoCardObj> _photos = [];
    private bool _hasStarted;

    public event Action? OnProcessCompleted;

    public PhotoCardObj? PhotoCard { get; private set; }

    public PhotoCameraRootHolder Viewfinder => _photoCameraHolder;

    /// <summary>Starts the shoot; there is only ever one.</summary>
    public void MakePhoto()
    {
        if (_hasStarted)
            return;
        _hasStarted = true;
        StartRoutine(Shoot());
    }

    private IEnumerator Shoot()
    {
        while (_photos.Count < CardPlaces.Length)
        {
            yield return _cameraFocusFrame.PlayTakePhotoAnimation(CameraFocusFrame.Mode.Normal);
            var photo = _photoCamera.MakePhoto();
            var card = _srcPhotoCardObj.Copy(OutOfSight.WithZ(0), Node);
            card.SetSprite(photo.sprite);
            _photos.Add(card);
            _photoSplash.Splash();
            yield return _cameraFocusFrame.ResetTakePhotoAnimation();
            yield return Wait.Seconds(PoseSeconds);
            // Runs after the last shot too, so the pose moves on three times in a shoot.
            _photoPosing.ActivateNextPose();
        }
        LayOutCards();
    }

    private void LayOutCards()
    {
        var camera = CameraController.Instance.Camera;
        camera.FitInSprite(_fitSprite, FitType.Horizontal);
        // Added to the size that the fit has just set, so the fit has to come first.
        camera.Size += _onPhotoAppearCameraSizeDelta;
        camera.Node.Position2D = _cameraTargetPosition.Position2D;
        _albumBackground.Active = true;
        _photoCameraHolder.Node.Position2D = OutOfSight;
        _photoCameraHolder.Node.Active = false;
        AudioController.PlayVoice("velora_n_121");
        foreach (var (card, place) in _photos.Zip(CardPlaces))
            FlyIn(card, place);
    }

    private void FlyIn(PhotoCardObj card, Vector2 place)
    {
        // The card's own scale is kept before it is overwritten, as the flight shrinks the card
        // back to it from 1.5.
        var scale = card.Node.LocalScale;
        (card.Node.Position, card.Node.LocalScale) = (Vector3.Zero, new(PresentedScale));
        Tween.Sequence().OwnedBy(card)
            .Append(card.Node.ScaleTo(scale, MoveSeconds).Eased(Ease.InElastic))
            .Join(Tween.To(360, 0, MoveSeconds, angle => card.Node.LocalAngle = angle))
            .Join(card.Node.MoveTo(place, MoveSeconds))
            .OnComplete(() =>
            {
                // A card can be picked only from here on, once its flight is over.
                card.StartSoaringAnimationWithRandomDelay();
                card.OnSelected += Present;
            });
    }

    private void Present(PhotoCardObj picked)
    {
        OpenGiftSoundManager.PlayPhotoCardSelectionSound();
        // Set well before OnProcessCompleted, so that its listeners find the picked card here.
        PhotoCard = picked;
        CameraController.Instance.MoveTo(_targetPosition.Node.Position2D, MoveSeconds)
            .FitToSprite(_targetPosition.FitToSprite, CameraController.FitType.Vertical, MoveSeconds);
        foreach (var card in _photos)
        {
            // The picked card is put to rest as well, so that a second press on it does not start
            // this again. The others shrink to nothing but stay in the list.
            card.StopSoaringAnimation();
            card.OnSelected -= Present;
            if (card != picked)
                card.Node.ScaleTo(0, MoveSeconds);
        }

        picked.SetSortingOrder(1);
        // The move and the growth follow each other, a second each, so the event comes about two
        // seconds after the pick.
        Tween.Sequence().OwnedBy(this)
            .Append(picked.Node.MoveTo(PresentedPlace, MoveSeconds)).Append(picked.Node.ScaleTo(PresentedScale, MoveSeconds))
            .OnComplete(() => OnProcessCompleted?.Invoke());
    }
}
