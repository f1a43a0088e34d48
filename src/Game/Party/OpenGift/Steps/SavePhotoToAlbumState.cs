namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>Keeps the framed photo in the party album, and shows it flying there.</summary>
internal sealed class SavePhotoToAlbumState : LevelStateBase
{
    private const float MoveSeconds = 1;
    private const float PulseSeconds = 0.3f;
    private const float PulseScale = 1.2f;
    private const float RestSeconds = 0.5f;

    [Authored] internal PhotoCamera _photoCamera;
    [Authored] internal RectNode _albumButton;
    [Authored] internal Vector2 _buttonVisiblePosition = new(-250, -60);
    [Authored] internal Vector2 _buttonHiddenPosition = new(-250, 80);
    private ICurrentPhotoCardProvider? _currentPhotoCardProvider;

    public void SetCurrentPhotoCardProvider(ICurrentPhotoCardProvider provider) => _currentPhotoCardProvider = provider;

    public override void EndStateLogic() { }

    // The photo's pixels come back over a few frames while the card flies; the album takes them once they are all here,
    // and the step ends once it has.
    protected override void StateStartedLogic()
    {
        var name = SpritesRepository.NextPhotoName(CollectionType.PhotoAlbum);
        var photo = _photoCamera.MakePhoto().texture2D;
        photo.WhenRead(() => SpritesRepository.AddToRepository(CollectionType.PhotoAlbum, photo, name));
        FlyToAlbum(_currentPhotoCardProvider?.PhotoCard?.Node ?? throw new InvalidOperationException("No photo was picked."), photo);
    }

    // Once the photo is in the album, which a scene left meanwhile no longer waits for.
    private void CompleteIfHere()
    {
        if (!IsDestroyed)
            SetCompleteState();
    }

    private void FlyToAlbum(Node card, Texture photo)
    {
        _albumButton.AnchoredPosition = _buttonVisiblePosition;
        var album = _albumButton.Position.WithZ(0);
        _albumButton.AnchoredPosition = _buttonHiddenPosition;
        Tween.Sequence().OwnedBy(this)
            .Append(_albumButton.AnchoredMoveTo(_buttonVisiblePosition, MoveSeconds))
            .Append(card.MoveTo(album, MoveSeconds))
            .Join(Tween.To(0, 360, MoveSeconds, angle => card.LocalAngle = angle))
            .Join(card.ScaleTo(0, MoveSeconds).Eased(Ease.InSine))
            .Append(_albumButton.ScaleTo(PulseScale, PulseSeconds)).Append(_albumButton.ScaleTo(1, PulseSeconds))
            .AppendInterval(RestSeconds)
            .Append(_albumButton.AnchoredMoveTo(_buttonHiddenPosition, MoveSeconds))
            .OnComplete(() => photo.WhenRead(CompleteIfHere));
    }
}
