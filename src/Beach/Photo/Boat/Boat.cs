using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Boat;

/// <summary>The chosen boat: it waits beyond the left edge, glides in when the game starts and then bobs on the spot.</summary>
internal sealed class Boat : Component
{
    [Authored] internal LogoHandler _logoHandler;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal float _upDownMoveValue = 0.12f;
    [Authored] internal float _upDownMoveTime = 1.2f;
    [Authored] internal Side _spawnSide = Side.Left;
    [Authored] internal float _xOffset = 4;
    [Authored] internal float _fixedYPos = 7.2f;
    [Authored] internal float _offsetForStartMove = 3;
    [Authored] internal float _durationOfStartMove = 2;
    private float _rightCameraBorderX;

    public void Construct(BoatData boatData)
    {
        _spriteRenderer.Sprite = boatData.Sprite;
        _logoHandler.AdjustLogoPosition(boatData.BoatType);
        var x = AllServices.Container.Single<ICameraService>().GetBoundary(_spawnSide);
        _rightCameraBorderX = x;
        Node.Position = new(x - _xOffset, _fixedYPos, 0);
    }

    public void PerformStartMove(Action onComplete) =>
        Node.MoveXTo(_rightCameraBorderX + _offsetForStartMove, _durationOfStartMove).OnComplete(onComplete).OwnedBy(this);

    public void LoopMoveUpDown() =>
        Node.MoveYTo(Node.Position.Y + _upDownMoveValue, _upDownMoveTime).Eased(Ease.Linear).Yoyo().OwnedBy(this);

    public void Activate(bool active) => Node.Active = active;
}

/// <summary>One of a boat's logos, of the kind that says where on the boat it goes.</summary>
internal sealed class Logo : Component
{
    [Authored] internal LogoType _logoType;

    public LogoType LogoType => _logoType;

    public void SetToLocalPosition(Vector3 position) => Node.LocalPosition = position;
}

/// <summary>Puts each logo where the chosen boat wants it. The boat needs one logo of each kind that its pack names.</summary>
internal sealed class LogoHandler : Component
{
    [Authored] internal LogoPosition _logoPositionData;
    [Authored] internal List<Logo> _logos = [];

    public void AdjustLogoPosition(BoatType boatType)
    {
        var logos = _logos.ToDictionary(logo => logo.LogoType);
        if (_logoPositionData.LogoPositionPacks.LastOrDefault(pack => pack.BoatType == boatType) is not { } pack)
            return;
        foreach (var vector in pack.LogoVectors)
            logos[vector.LogoType].SetToLocalPosition(vector.LogoPos);
    }
}
