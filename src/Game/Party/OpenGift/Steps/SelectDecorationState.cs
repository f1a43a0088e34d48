namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>Sets up the photo zone of the party's decoration pack, and sends Orvina and the client over to it.</summary>
internal sealed class SelectDecorationState : LevelStateBase
{
    [Authored] internal DecorPlace _decorPlace;
    [Authored] internal LocationType _locationType;
    [Authored] internal List<DecorPackConfig> _configs = [];
    [Authored] internal Node _startPosOrvina;
    [Authored] internal Node _endPosOrvina;
    [Authored] internal Node _startCliePos;
    [Authored] internal Node _endCliePos;

    /// <summary>Where the camera goes meanwhile, so that the two don't run out of the picture.</summary>
    [Authored] internal Node _cameraStop;

    public override void EndStateLogic() => _decorPlace.Enable(false);

    protected override void StateStartedLogic()
    {
        var (orvina, client) = (ClientHolder.Orvina, ClientHolder.Instance.Client);
        (orvina.Node.Position, client.Node.Position) = (_startPosOrvina.Position, _startCliePos.Position);
        PlacePhotoZone();
        orvina.CharacterMovement.MoveToBySpeed(_endPosOrvina)
            .OnComplete(() => orvina.CharacterMovement.RefreshRotation(_endCliePos.Position));
        var walk = client.CharacterMovement.MoveToBySpeed(_endCliePos, onComplete: SetCompleteState);
        CameraController.Instance.MoveTo(_cameraStop, walk.Duration, ease: Ease.InOutSine);
    }

    private void PlacePhotoZone()
    {
        var saved = DecorSaveParams.Load($"{_locationType}").decorPackType;
        if (_configs.Find(config => config.DecorPackType == saved) is not { } pack)
            return;
        var photoZone = pack.DecorItemGameObject.Copy();
        _decorPlace.PlaceDecoration(photoZone, immediate: true);
        photoZone.AllowOrDisallowForEdit(false);
    }
}
