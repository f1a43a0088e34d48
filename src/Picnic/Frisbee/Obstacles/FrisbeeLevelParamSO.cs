namespace ZideridVelora.Picnic.Frisbee.Obstacles;

/// <summary>The pieces of a throw: the start pieces, laid once for the tutorial, and the groups of play by flight time.</summary>
internal sealed class FrisbeeLevelParamSO
{
    internal List<ObstacleGroup> _startObstacles = [];

    /// <summary>In ascending time; the last one's time lies beyond any flight.</summary>
    internal List<ObstacleGroup> _loopObstacles = [];

    public List<ObstacleGroup> StartObstacles => _startObstacles;

    public List<ObstacleGroup> LoopObstacles => _loopObstacles;

    /// <summary>The first group whose time is above the flight's, or past them all the last group, which goes on for ever.</summary>
    public ObstacleGroup? GetLoopObstacle(float time) => LoopObstacles.Find(group => group.time > time) ?? LoopObstacles.LastOrDefault();

    public ObstacleGroup? GetFirstLoopObsatcle() => LoopObstacles.FirstOrDefault();
}

/// <summary>Pieces that serve while the flight is younger than <see cref="time"/>, and the gaps between them.</summary>
internal sealed record ObstacleGroup(float time, float minDistance, float maxDistance, List<RoadObstacleObj> obstacles)
{
    public RoadObstacleObj GetRandomObstacle() => Dice.Pick(obstacles);

    public float GetDistance() => Dice.Range(minDistance, maxDistance);
}
