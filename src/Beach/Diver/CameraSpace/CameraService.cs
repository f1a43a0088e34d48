using ZideridVelora.Beach.Diver.CameraSpace.HitScreens;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.CameraSpace;

/// <summary>
/// The dive's camera: it waits beside the boat with a narrow view that widens as the level fades in, drops under the surface
/// as the diver splashes in, follows the diver within its allowed area, and stays put once the diver has risen at the end.
/// </summary>
internal sealed class CameraService : Component
{
    public const float XOffsetPos = 3;
    public const float FollowYPos = 2.2f;
    public const float FollowMoveTime = 1;
    public const int FieldOfViewValue = 58;
    public const int GameFieldOfView = 80;
    public const int StartFieldOfView = 35;

    private const float WideningSeconds = 1.5f;
    private const float ClimbingSeconds = 2;

    [Authored] internal Camera _uICamera;
    [Authored] internal Camera _renderCamera;
    [Authored] internal HitScreen _hitScreen;
    [Authored] internal Vector3 _offset = new(1.3f, 1.81f, -10);

    /// <summary>Where the camera's centre may go, in world units.</summary>
    [Authored] internal Rect _allowedArea;

    [Authored] internal float _speed = 1;

    private Node? _targetToFollow;
    private IDiverEventHandler? _diverEventHandler;
    private float _cameraWidth;
    private float _cameraHeight;
    private bool _needToFollowDiver;

    public bool IsFollowing => _needToFollowDiver;

    public void Construct(IDiverEventHandler diverEventHandler, Node diverTransform, IAirServiceEventHandler airEvents, IDiverStateReader stateReader)
    {
        (_targetToFollow, _diverEventHandler) = (diverTransform, diverEventHandler);
        _hitScreen.Construct(_uICamera, airEvents, stateReader);
        _diverEventHandler.OnFinalMoveFinished += ProhibitDiverFollowUp;
        _cameraHeight = _uICamera.Size;
        _cameraWidth = _uICamera.Size * _uICamera.Aspect * 0.5f;
    }

    /// <summary>The level begins: the camera stands beside the boat and its view widens.</summary>
    public void PrepareForGame(float boatX)
    {
        Node.Position = Node.Position with { X = boatX + XOffsetPos };
        _renderCamera.FieldOfView = StartFieldOfView;
        ChangeFieldOfView(GameFieldOfView, WideningSeconds);
    }

    /// <summary>The diver splashes in: the camera goes under the surface, then follows.</summary>
    public void FollowForDiverUponJump() =>
        Node.MoveYTo(FollowYPos, FollowMoveTime).OwnedBy(this).OnComplete(() => _needToFollowDiver = true);

    public void ChangeFieldOfView(float fieldOfView, float seconds) => _renderCamera.FieldOfViewTo(fieldOfView, seconds).OwnedBy(this);

    public void ChangeFieldOfViewAfterDiverClimbing() => ChangeFieldOfView(FieldOfViewValue, ClimbingSeconds);

    protected override void OnLateUpdate()
    {
        if (_needToFollowDiver && _targetToFollow is { } target)
            Node.Position = Follow(Node.Position, target.Position);
    }

    protected override void OnDisable() => _diverEventHandler?.OnFinalMoveFinished -= ProhibitDiverFollowUp;

    /// <summary>One step towards the target plus the offset, kept a margin inside the allowed area.</summary>
    internal Vector3 Follow(Vector3 position, Vector3 target)
    {
        var t = Scalar.Clamp01(_speed);
        var next = position + (target + _offset - position) * t;
        return new(Clamp(next.X, _allowedArea.X, _allowedArea.Width, _cameraWidth), Clamp(next.Y, _allowedArea.Y, _allowedArea.Height, _cameraHeight), next.Z);
    }

    // The lower bound is applied last, so it wins where the area is narrower than two margins.
    private static float Clamp(float value, float start, float size, float margin)
    {
        var (min, max) = (start + margin, start + size - margin);
        if (value > max)
            value = max;
        if (value < min)
            value = min;
        return value;
    }

    private void ProhibitDiverFollowUp()
    {
        _needToFollowDiver = false;
        _diverEventHandler?.OnFinalMoveFinished -= ProhibitDiverFollowUp;
    }
}
