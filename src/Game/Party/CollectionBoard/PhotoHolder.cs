/*
 * A holder is an empty place until AcceptPhoto makes a photo its child and switches its pin on.
 * PrepareForPresentation records where photo and pin rest and moves them to a transparent start,
 * and Present tweens back to what was recorded, so it has to come second. Both do nothing on a
 * holder without a photo.
 */
namespace ZideridVelora.Party.CollectionBoard;

/// <summary>A place for a photo, with the pin that holds it.</summary>
internal sealed class PhotoHolder : Component, IPresentable
{
    /// <summary>The share of a presentation that the photo takes; the pin has the rest.</summary>
    private const float PhotoShare = 0.8f;
    private const string PinSound = "SFX_pop_3";

    [Authored] internal SpriteRenderer _buttonSpriteRenderer;
    [Authored] internal float _photoScaleMultiplier = 1.2f;
    [Authored] internal Vector3 _buttonPositionOffset = new(1, 1, 0);
    private Photo? _photo;
    private Vector3 _photoDefaultScale;
    private Vector3 _buttonDefaultPosition;

    public Vector3 Position => Node.Position;

    private Node Pin => _buttonSpriteRenderer.Node;

    public void AcceptPhoto(Photo photo)
    {
        _photo = photo;
        // Position and rotation are cleared after the parenting, so the photo takes on the
        // holder's own place and tilt.
        photo.Node.SetParent(Node);
        (photo.Node.LocalPosition, photo.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Pin.Active = true;
    }

    public void PrepareForPresentation()
    {
        if (_photo is null)
            return;
        (_photoDefaultScale, _buttonDefaultPosition) = (_photo.Node.LocalScale, Pin.Position);
        // The resting values are stored before this; preparing twice in a row would record the
        // enlarged scale as the resting one.
        _photo.Node.LocalScale *= _photoScaleMultiplier;
        Pin.Position += _buttonPositionOffset;
        _photo.PhotoSpriteRenderer.Alpha = _buttonSpriteRenderer.Alpha = 0;
    }

    public void Present(float duration)
    {
        if (_photo is null)
            return;
        var (photoSeconds, pinSeconds) = (duration * PhotoShare, duration * (1 - PhotoShare));
        // Append waits for the step before it and Join runs beside it. With 2 seconds the photo
        // shrinks and fades in for 1.6 s, the pin follows for 0.4 s, and the sound marks its
        // landing.
        Tween.Sequence().OwnedBy(this)
            .Append(_photo.Node.ScaleTo(_photoDefaultScale, photoSeconds)).Join(_photo.PhotoSpriteRenderer.FadeTo(1, photoSeconds))
            .Append(_buttonSpriteRenderer.FadeTo(1, pinSeconds)).Join(Pin.MoveTo(_buttonDefaultPosition, pinSeconds))
            .AppendCallback(() => AudioController.PlayAndForget(PinSound, StreamGroup.FX, 0.8f));
    }
}

/// <summary>The photo holders of one section of the board.</summary>
internal sealed class PhotoHoldersContainer : Component
{
    [Authored] internal PhotoHolder[] _photoHolders = [];

    public IReadOnlyList<PhotoHolder> PhotoHolders => _photoHolders;
}
