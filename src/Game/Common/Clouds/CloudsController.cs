/*
 * A routine started with the scene repeatedly picks a free cloud and launches it level from one
 * side border to the other. Clouds mark themselves busy in StartFly and free on arrival, so the
 * list works as a pool.
 */
namespace ZideridVelora.Common.Clouds;

/// <summary>Sends clouds across a band of the sky, at random heights, sizes and speeds.</summary>
internal sealed class CloudsController : Component
{
    /// <summary>If left empty, the clouds below this node.</summary>
    [Authored] internal List<Cloud> _clouds = [];
    [Authored] internal float _minScale = 0.8f;
    [Authored] internal float _maxScale = 1.5f;
    [Authored] internal float _minDelay = 0.8f;
    [Authored] internal float _maxDelay = 1.5f;
    [Authored] internal float _minDuration = 3;
    [Authored] internal float _maxDuration = 8;
    [Authored] internal float _probabilityRight;
    [Authored] internal Node _borderLT;
    [Authored] internal Node _borderLB;
    [Authored] internal Node _borderRT;
    [Authored] internal Node _borderRB;

    protected override void OnComposed()
    {
        if (_clouds.Count == 0)
            _clouds = Node.GetAllInChildren<Cloud>();
    }

    protected override void OnStart() => StartRoutine(IeLaunch());

    private IEnumerator IeLaunch()
    {
        while (true)
        {
            // Takes the first free cloud in the list; when all are flying, this round launches
            // nothing and still waits.
            if (_clouds.Find(cloud => cloud.Free) is { } free)
                Launch(free);
            yield return Wait.Seconds(Dice.Range(_minDelay, _maxDelay));
        }
    }

    private void Launch(Cloud cloud)
    {
        // The chance decides for a flight from left to right. The height is drawn between the
        // starting side's two borders and used at both ends, which keeps the path level.
        var (bottom, top, end) = Dice.Chance(_probabilityRight) ? (_borderLB, _borderLT, _borderRB) : (_borderRB, _borderRT, _borderLB);
        var y = Dice.Range(bottom.Position.Y, top.Position.Y);
        cloud.StartFly(
            bottom.Position2D.WithY(y), end.Position2D.WithY(y), Dice.Range(_minScale, _maxScale), Dice.Range(_minDuration, _maxDuration));
    }
}
