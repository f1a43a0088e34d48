using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Spawning;

/// <summary>Stands an obstacle at the pool's top edge, bottom edge or middle, moved into the pool by its alignment.</summary>
internal sealed class ObstaclePlacer
{
    private float _poolMiddleY;
    private float _bottomY;
    private float _topY;

    public void Init(LevelObstaclesData obstaclesData)
    {
        _poolMiddleY = obstaclesData.MiddleOfPool;
        _bottomY = obstaclesData.BottomBorder;
        _topY = obstaclesData.TopBorder;
    }

    public void PlaceObstacle(Obstacle obstacle, float x, float yAlign)
    {
        var y = obstacle.Anchor switch
        {
            AttachAnchor.TopBorder => _topY - yAlign,
            AttachAnchor.BottomBorder => _bottomY + yAlign,
            _ => _poolMiddleY + yAlign,
        };
        obstacle.SetInPosition(x, y);
    }
}
