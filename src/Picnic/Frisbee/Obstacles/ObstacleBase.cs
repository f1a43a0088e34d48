namespace ZideridVelora.Picnic.Frisbee.Obstacles;

/// <summary>Something in a piece of the park that reacts once when the frisbee flies into it.</summary>
internal abstract class ObstacleBase : Component, ITriggerListener
{
    protected bool _hasBeenUsedOnce;

    public void ResetUsedOnce() => _hasBeenUsedOnce = false;

    public abstract void EnterObstacle(Frisbee frisbee);

    public void OnTriggerEnter(Collider other)
    {
        if (_hasBeenUsedOnce || other.Node.Get<Frisbee>() is not { } frisbee)
            return;
        _hasBeenUsedOnce = true;
        EnterObstacle(frisbee);
    }
}
