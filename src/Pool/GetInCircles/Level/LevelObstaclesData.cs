namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>The pool's edges and middle, between which obstacles stand, and the carriage along which they are placed.</summary>
internal sealed class LevelObstaclesData
{
    [Authored] internal Node? _topBorder;
    [Authored] internal Node? _middleOfPool;
    [Authored] internal Node? _bottomBorder;
    [Authored] internal Node ObstaclesSpawnCarriage;

    public float TopBorder => _topBorder!.Position.Y;

    public float MiddleOfPool => _middleOfPool!.Position.Y;

    public float BottomBorder => _bottomBorder!.Position.Y;

    /// <summary>Puts the top border above the bottom one where the two were set the wrong way round.</summary>
    public void DoBorderAlign()
    {
        if (_topBorder is not null && _bottomBorder is not null && _topBorder.Position.Y < _bottomBorder.Position.Y)
            (_topBorder, _bottomBorder) = (_bottomBorder, _topBorder);
    }
}
