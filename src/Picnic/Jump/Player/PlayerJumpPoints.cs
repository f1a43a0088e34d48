namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>The places on the course that the character's scripted moves walk to.</summary>
internal sealed class PlayerJumpPoints : Component
{
    [Authored] internal Node _startPointInTree;
    [Authored] internal Node _jumpToRopePoint;
    [Authored] internal Node _positionForForwardHorizontalStair;
    [Authored] internal Node _movePositionAfterGetUpVerticalStairInTree;
    [Authored] internal Vector3 _finishPointInTree;
    [Authored] internal Vector3 _ropeStartPoint;

    /// <summary>The foot of the ladder to climb after a fall; the scene starts it at the first ladder.</summary>
    [Authored] internal Vector3 _downVerticalStairPoint;

    public Node JumpToRopePoint => _jumpToRopePoint;

    public Node PositionForForwardHorizontalStair => _positionForForwardHorizontalStair;

    public Node MovePositionAfterGetUpVerticalStairInTree => _movePositionAfterGetUpVerticalStairInTree;

    public Vector3 RopeStartPoint => _ropeStartPoint;

    public Vector3 DownVerticalStairPoint => _downVerticalStairPoint;

    public void UpdateCheckPoint(Node point) => _downVerticalStairPoint = point.Position;

    public void UpdateFinishPoint(Node point) => _finishPointInTree = point.Position;

    public void UpdateRopeStartPoint(Node point) => _ropeStartPoint = point.Position;
}
