namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>A stretch of the meadow road, which jumps ahead when the runner reaches it.</summary>
internal sealed class FlysnakeCreatorChangeRoad : Component, ITriggerListener
{
    [Authored] internal Node _nextPoint;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParent<FlySnakePlayer>() is not null)
            Node.Position = _nextPoint.Position;
    }
}
