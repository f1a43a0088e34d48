namespace ZideridVelora.Picnic.FlySnake;

/// <summary>A repeating piece of scenery that leaps ahead once the kite is far enough past it, so that a few cover the sky.</summary>
internal sealed class FlySnakeLevelPieceFollower : Component
{
    [Authored] internal float _pieceSize = 100;
    [Authored] internal int _piecesCount = 2;
    [Authored] internal Node _targetTransform;
    [Authored] internal float _updateTime = 0.2f;

    public void MovePiece()
    {
        if (_targetTransform.Position.X > Node.Position.X + _pieceSize * (_piecesCount - 1))
            Node.Position += new Vector3(_pieceSize * _piecesCount, 0, 0);
    }

    protected override void OnStart() => StartRoutine(Following());

    private IEnumerator Following()
    {
        // One wait serves every step, so that the scenery makes no garbage as it follows.
        var step = Wait.Seconds(_updateTime);
        while (true)
        {
            yield return step;
            MovePiece();
        }
    }
}
