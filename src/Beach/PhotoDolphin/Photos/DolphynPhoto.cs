/*
 * Turns a tap on a dolphin into a photo card and reports when the card is gone. ShowPhoto runs on
 * the ray cast's hit event, takes the picture and a card from a small pool, and after a short
 * delay starts FlyToEdge, which leads to FlyAway. Listening to the hit event doubles as the busy
 * flag: it stops when a photo starts and resumes when the card has shrunk, about 1.3 seconds later
 * with the defaults.
 */
using ZideridVelora.Beach.PhotoDolphin.Animals;
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.Photos.Shoot;

namespace ZideridVelora.Beach.PhotoDolphin.Photos;

/// <summary>
/// Takes a dolphin's photo: the screen flashes, the shutter sounds, and the picture grows as a card where the dolphin was,
/// flies spinning to the left edge and away. One photo at a time: dolphin taps meanwhile take none.
/// </summary>
internal sealed class DolphynPhoto : Component
{
    public const string PhotoSound = "Photo";
    public const int CardCount = 3;
    public const float CardDelay = 0.2f;
    public const float GrownScale = 1.3f;
    public const float FlySeconds = 1;
    public const float ShrinkSeconds = 0.5f;

    [Authored] internal float _tweenTime = 0.6f;
    [Authored] internal Camera _mainCamera;
    [Authored] internal PhotoCamera _photoCamera;
    [Authored] internal PhotoCardObj _photo;
    [Authored] internal FlashPhoto _flashPhoto;
    [Authored] internal Node _finalPoint;
    [Authored] internal Node _photoCardTransform;
    [Authored] internal float _xOffsetForPhotoCard = 8;
    private readonly List<PhotoCardObj> _photoCards = [];
    private Vector3 _basePhotoCardPos;
    private bool _listens;

    /// <summary>A photo's card has flown away: the photo counts.</summary>
    public static event Action? OnHidedPhoto;

    /// <summary>Ready for a photo; busy from a dolphin's tap until its card has flown away.</summary>
    public bool IsReady => _listens;

    public IReadOnlyList<PhotoCardObj> FreeCards => _photoCards;

    public void ShowPhoto(AnimalType type, Vector3 position)
    {
        if (type != AnimalType.Dolphins)
            return;
        var camera = _photoCamera.Node;
        // The photo camera must stand over the dolphin before MakePhoto; it keeps its own depth.
        camera.Position = new(position.X, position.Y, camera.Position.Z);
        Listen(false);
        _flashPhoto.Flash();
        AudioController.PlaySound(PhotoSound, StreamGroup.FX, 1);
        var photo = _photoCamera.MakePhoto();
        // Cards leave at the front and return at the back, so the pool is used in turn.
        var card = _photoCards[0];
        _photoCards.RemoveAt(0);
        card.SetSprite(photo.sprite);
        card.Node.Active = true;
        card.Node.Position = position;
        this.DelayedCall(CardDelay, () => FlyToEdge(card));
    }

    protected override void OnCreate()
    {
        // The edge position is worked out once, from screen point (0, 0). A corner at X -10 with
        // the default offset gives -18, which lies outside the view.
        var corner = _mainCamera.ScreenToPlane(Vector2.Zero, _photoCardTransform.Position.Z);
        _photoCardTransform.SetX(corner.X - _xOffsetForPhotoCard);
        _basePhotoCardPos = _photoCardTransform.Position;
        for (var i = 0; i < CardCount; i++)
        {
            var card = _photo.Copy();
            card.Node.Active = false;
            _photoCards.Add(card);
        }
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void FlyToEdge(PhotoCardObj card)
    {
        var node = card.Node;
        node.MoveTo(_basePhotoCardPos, FlySeconds).OwnedBy(this);
        // The end of the growth, not of the flight or the spin, starts the next stage.
        node.ScaleTo(GrownScale, _tweenTime).OwnedBy(this).OnComplete(() => FlyAway(card));
        node.RotateBy(new Vector3(0, 0, -360), 0.15f).Eased(Ease.Linear).Looped(3).OwnedBy(this);
    }

    private void FlyAway(PhotoCardObj card)
    {
        var node = card.Node;
        node.MoveTo(_finalPoint.Position, FlySeconds).OwnedBy(this);
        node.ScaleTo(0, ShrinkSeconds).OwnedBy(this).OnComplete(() =>
        {
            node.Active = false;
            // The progress bar counts this event, so a photo counts only after its card has shrunk
            // away.
            OnHidedPhoto?.Invoke();
            _photoCards.Add(card);
            // If the component was disabled during the flight, it must not subscribe again here;
            // OnEnable does that when it returns.
            Listen(Enabled && Node.IsActiveInHierarchy);
        });
    }

    private void Listen(bool listen)
    {
        // Makes repeated calls harmless. A double subscription to the static event would take two
        // photos for one tap.
        if (listen == _listens)
            return;
        _listens = listen;
        if (listen)
            PhotoDolphinsRayCast.OnHitAnimal += ShowPhoto;
        else
            PhotoDolphinsRayCast.OnHitAnimal -= ShowPhoto;
    }
}
